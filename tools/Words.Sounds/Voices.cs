namespace Words.Sounds;

/// <summary>The instruments. Each gives one note that rises from silence and returns to it.</summary>
internal static class Voices
{
    private const double MALLET_ATTACK = 0.006;
    private const double BELL_ATTACK = 0.012;
    private const double PAD_SWELL = 1.4;
    private const double PAD_DETUNE = 0.0018;

    // Overtones past this are shrill, and close to folding back at our sample rate.
    private const double HIGHEST_HERTZ = 7000;

    // A struck note has fallen by this many nepers (about 52 dB) when its time is up.
    private const double DECAY = 6;

    private static readonly Overtone[] WOOD = [new(1, 1, 1), new(2, 0.1, 2), new(4, 0.2, 4), new(9.2, 0.03, 12)];
    private static readonly Overtone[] METAL =
        [new(1, 0.8, 1), new(1.002, 0.2, 0.9), new(2, 0.25, 1.6), new(3, 0.08, 2.6), new(5.4, 0.025, 7)];

    public static Clip Marimba(Note note, double seconds = 0.6) => Strike(WOOD, note, seconds, MALLET_ATTACK);

    public static Clip Bell(Note note, double seconds = 1.2) => Strike(METAL, note, seconds, BELL_ATTACK);

    /// <summary>A marimba bar stopped by the hand: more knock than note.</summary>
    public static Clip Knock(Note note) => Marimba(note, 0.12);

    /// <summary>Swells in, holds, and dies away after <paramref name="seconds"/>, under the next chord's swell.</summary>
    public static Clip Pad(Note note, double seconds)
    {
        var hertz = Hertz(note);
        double Warm(double cycles) => Sine(cycles) + 0.3 * Sine(2 * cycles) + 0.09 * Sine(3 * cycles);
        double Chorus(double t) => Warm(hertz * t) + 0.35 * Warm(hertz * (1 + PAD_DETUNE) * t + 0.25);
        return Clip.From(seconds + PAD_SWELL, Chorus).Fade(PAD_SWELL, PAD_SWELL);
    }

    /// <summary>A drop of water: the pitch slides quickly from one note and settles on the other.</summary>
    public static Clip Drop(Note from, Note to, double seconds)
    {
        const double SLIDE = 0.012;
        var (start, end) = (Hertz(from), Hertz(to));
        double Cycles(double t) => end * t + (start - end) * SLIDE * (1 - Math.Exp(-t / SLIDE));
        return Clip.From(seconds, t => Sine(Cycles(t)) * Math.Exp(-DECAY * t / seconds))
            .Fade(MALLET_ATTACK, seconds / 4);
    }

    /// <summary>A breath of noise whose centre glides between two notes.</summary>
    public static Clip Air(Note from, Note to, double seconds)
    {
        const double DAMPING = 0.5;
        var random = new Random((int)from);
        double low = 0, band = 0, soft = 0;
        double Next(double t)
        {
            var centre = Hertz(from) * Math.Pow(Hertz(to) / Hertz(from), t / seconds);
            var step = 2 * Math.Sin(Math.PI * centre / Clip.RATE);
            band += step * (random.NextDouble() * 2 - 1 - low - DAMPING * band);
            low += step * band;
            soft += step * (band - soft);
            return soft;
        }

        return Clip.From(seconds, Next).Fade(seconds * 0.45, seconds * 0.55);
    }

    private static Clip Strike(Overtone[] overtones, Note note, double seconds, double attack)
    {
        var hertz = Hertz(note);
        var audible = overtones.Where(overtone => overtone.Ratio * hertz < HIGHEST_HERTZ).ToArray();
        double Ring(Overtone overtone, double t) =>
            overtone.Gain * Sine(overtone.Ratio * hertz * t) * Math.Exp(-DECAY * overtone.Damping * t / seconds);
        return Clip.From(seconds, t => audible.Sum(overtone => Ring(overtone, t))).Fade(attack, seconds / 4);
    }

    private static double Hertz(Note note) => 440 * Math.Pow(2, (note - Note.A4) / 12.0);

    private static double Sine(double cycles) => Math.Sin(Math.Tau * cycles);

    private readonly record struct Overtone(double Ratio, double Gain, double Damping);
}
