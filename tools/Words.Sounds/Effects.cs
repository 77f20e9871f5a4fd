using static Words.Sounds.Note;
using static Words.Sounds.Voices;

namespace Words.Sounds;

/// <summary>
/// The effects, by the names that the game plays them under. Rising means yes and falling means no; the more often
/// a sound is heard, the shorter, drier and quieter it is.
/// </summary>
internal static class Effects
{
    private const double TICK_LEVEL = -26;
    private const double TAP_LEVEL = -22;
    private const double CHIME_LEVEL = -18;

    public static Dictionary<string, Clip> All() => new()
    {
        // Controls. The first two are a pair: a button going down, and coming up.
        ["CloseButton"] = Tick(Knock(G4)),
        ["ButtonPress"] = Tap(Marimba(C5, 0.2)),
        ["LightButton"] = Tick(Knock(E4)),
        ["Toggle"] = Tap(Run(Knock, 0.05, G4, D5)),
        ["KeyPress"] = Tick(Knock(D5)),
        ["WheelTick"] = Tick(Marimba(G5, 0.08)),
        ["ClockTick"] = Tick(Knock(A4)),

        // Panels. A fold takes 0.6 s.
        ["PopupOpen"] = Tap(Run(ShortBar, 0.06, C5, G5).Add(Air(G4, G5, 0.22), gain: 0.5)),
        ["PopupClose"] = Tick(Run(ShortBar, 0.06, G4, C4).Add(Air(G5, G4, 0.2), gain: 0.5)),
        ["Scroll_Roll_Out"] = Tap(Air(C4, C6, 0.6).Add(Run(ShortBar, 0.06, C4, E4, G4, A4, C5, E5), gain: 0.4)),
        ["Scroll_Roll_In"] = Tap(Air(C6, C4, 0.6).Add(Run(ShortBar, 0.06, E5, C5, A4, G4, E4, C4), gain: 0.4)),

        // Syllables: picked, put back, burst.
        ["Pop2"] = Tap(Drop(A4, E5, 0.18).Add(Marimba(E5, 0.25), at: 0.01, gain: 0.25)),
        ["IceButton"] = Tap(Drop(E5, A4, 0.18)),
        ["HitSilent"] = Tick(Drop(C5, G5, 0.09)),
        ["hit_30"] = Tap(Knock(C4).Add(Knock(G4), gain: 0.6)),
        ["explosion_27"] = Tap(Drop(C5, C4, 0.35).Add(Air(C6, C4, 0.25))),

        // Answers and rewards.
        ["power_up_26"] = Chime(0.8, Run(Bar, 0.07, C5, E5, G5).Add(Bell(C6), at: 0.21, gain: 0.6)),
        ["power_up_39"] = Chime(1.0, Run(Bar, 0.06, G4, C5, D5, G5).Add(Chord(Ring, G5, D6), at: 0.24)),
        ["QAnswerCorrect"] = Chime(0.6, Run(Bar, 0.09, E5, A5)),
        ["QAnswerWrong"] = Tap(Run(ShortBar, 0.12, E4, C4)),
        ["Pipe_Rotation_Fail"] = Chime(0.7, Run(Bar, 0.13, G4, E4, D4)),
        ["Coin"] = Tap(Run(note => Bell(note, 0.3), 0.05, G5, C6)),
        ["Lvl_Complete"] = Chime(1.3, Run(Bar, 0.08, C5, D5, E5, G5, A5).Add(Chord(Ring, E5, G5, C6), at: 0.4)),

        // The end of a level. A star's fill is played at a random pitch and cut off at 0.4 s, so it has no note
        // that could be out of tune and is over by then.
        ["LevelWin"] = Chime(1.8, Win()),
        ["LevelLose"] = Chime(1.4, Run(Bar, 0.2, E5, C5, A4).Add(Chord(Ring, A3, E4, A4), at: 0.6)),
        ["Star_Fill_Loop"] = Tick(Air(G4, G6, 0.4)),
        ["Star_Fill_End_01"] = Star(C5, E5),
        ["Star_Fill_End_02"] = Star(E5, G5),
        ["Star_Fill_End_03"] = Star(G5, C6),
        ["PercStar1"] = Tap(ShortBar(E5)),
        ["PercStar2"] = Tap(ShortBar(G5)),
        ["PercStar3"] = Tap(ShortBar(C6)),
    };

    private static Clip Win() => Run(Bar, 0.11, G4, C5, E5, G5, E5, G5)
        .Add(Chord(note => Bell(note, 1.8), C4, G4, E5, C6), at: 0.66, gain: 1.6);

    private static Clip Star(Note bar, Note bell) => Chime(0.9, Bar(bar).Add(Bell(bell), at: 0.04));

    private static Clip Tick(Clip sound) => sound.Level(TICK_LEVEL);

    private static Clip Tap(Clip sound) => sound.Level(TAP_LEVEL);

    private static Clip Chime(double seconds, Clip sound) => sound.InRoom(1, 0.5).EndAt(seconds).Level(CHIME_LEVEL);

    private static Clip ShortBar(Note note) => Marimba(note, 0.3);

    private static Clip Bar(Note note) => Marimba(note);

    private static Clip Ring(Note note) => Bell(note);

    private static Clip Run(Func<Note, Clip> voice, double step, params Note[] notes) =>
        notes.Index().Aggregate(new Clip(), (run, note) => run.Add(voice(note.Item), at: note.Index * step));

    // Slightly strummed, so that the attacks do not pile up into one peak.
    private static Clip Chord(Func<Note, Clip> voice, params Note[] notes) =>
        new Clip().Add(Run(voice, 0.015, notes), gain: 1.5 / notes.Length);
}
