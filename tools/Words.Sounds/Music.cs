using static Words.Sounds.Note;
using static Words.Sounds.Voices;

namespace Words.Sounds;

/// <summary>Slow music in three: a pad holds each chord, a marimba picks it out and a bell has the tune.</summary>
internal static class Music
{
    private const double BEAT = 1;
    private const double BAR = 3 * BEAT;
    private const double LEVEL = -20;

    // The pad swells slowly, so it sets out early to have changed chord by the first beat.
    private const double PAD_LEAD = 0.8;

    private static readonly Note[] C_MAJOR = [C3, G3, E4, G4];
    private static readonly Note[] D_MINOR = [D3, A3, F4, A4];
    private static readonly Note[] E_MINOR = [E3, B3, D4, G4];
    private static readonly Note[] F_MAJOR = [F3, C4, E4, A4];
    private static readonly Note[] G_SUSPENDED = [G3, C4, D4, G4];
    private static readonly Note[] A_MINOR = [A3, C4, E4, G4];

    public static Clip Theme() => Loop(
        new(C_MAJOR),
        new(F_MAJOR, null, null, C5),
        new(C_MAJOR, E5, null, G5),
        new(G_SUSPENDED, D5),
        new(A_MINOR, C5, D5, E5),
        new(E_MINOR, G5, null, E5),
        new(F_MAJOR, C5, null, A4),
        new(G_SUSPENDED, D5),
        new(F_MAJOR, A5, null, G5),
        new(C_MAJOR, E5),
        new(D_MINOR, D5, E5, A5),
        new(A_MINOR, G5, null, E5),
        new(F_MAJOR, C5, null, E5),
        new(G_SUSPENDED, D5, null, G4),
        new(C_MAJOR, C5),
        new(G_SUSPENDED));

    public static Dictionary<string, Clip> Pack() => new()
    {
        ["GAMEPLAY_A_v1"] = Loop(new(C_MAJOR, E5, null, G5), new(F_MAJOR, C5)),
        ["GAMEPLAY_B_v1"] = Loop(new(A_MINOR, C5, null, E5), new(E_MINOR, D5)),
        ["GAMEPLAY_C_v1"] = Loop(new(D_MINOR, A5, null, E5), new(G_SUSPENDED, D5)),
        ["TITLE_THEME_Intro"] = Piece(new Bar(G_SUSPENDED, G4, C5, D5)),
        ["TITLE_THEME_LOOP_long"] = Loop(new(C_MAJOR, E5, null, G5), new(A_MINOR, E5), new(F_MAJOR, C5, null, D5)),
        ["TITLE_THEME_THEME_full"] = Piece(new(F_MAJOR, A5, G5, E5), new(C_MAJOR, C5)),
    };

    private static Clip Loop(params Bar[] bars) => Play(bars).LoopAt(bars.Length * BAR).Level(LEVEL);

    private static Clip Piece(params Bar[] bars) => Play(bars).EndAt(bars.Length * BAR + 2 * BEAT).Level(LEVEL);

    private static Clip Play(Bar[] bars)
    {
        var music = new Clip();
        foreach (var (index, bar) in bars.Index())
        {
            music.Add(Hold(bar.Chord), at: index * BAR, gain: 0.08);
            music.Add(Pick(bar.Chord, isAnswer: index % 2 == 1), at: index * BAR + PAD_LEAD, gain: 0.3);
            music.Add(Sing(bar.Tune), at: index * BAR + PAD_LEAD, gain: 0.45);
        }

        return music.InRoom(2.6, 0.7);
    }

    private static Clip Hold(Note[] chord) => chord.Aggregate(new Clip(), (pad, note) => pad.Add(Pad(note, BAR)));

    // Off the beat, to leave the beats to the tune. Every other bar comes down again, and rests sooner.
    private static Clip Pick(Note[] chord, bool isAnswer)
    {
        Note[] notes = isAnswer ? [chord[3], chord[2]] : chord[1..];
        return notes.Index().Aggregate(new Clip(), (figure, note) =>
            figure.Add(Marimba(note.Item, 1.4), at: (note.Index + 0.5) * BEAT, gain: 1 - 0.15 * note.Index));
    }

    private static Clip Sing(Note?[] tune)
    {
        var line = new Clip();
        foreach (var (beat, note) in tune.Index())
        {
            if (note is { } sounded)
            {
                line.Add(Bell(sounded, 3.5), at: beat * BEAT, gain: beat == 0 ? 1 : 0.75);
            }
        }

        return line;
    }

    /// <param name="Chord">Four notes, from the bass up.</param>
    /// <param name="Tune">One note to a beat; null is a rest.</param>
    private sealed record Bar(Note[] Chord, params Note?[] Tune);
}
