namespace Words.Sounds;

/// <summary>A soft room: parallel echoes that lose their treble, smeared until none is heard alone.</summary>
internal static class Reverb
{
    private const double TREBLE_LOSS = 0.35;
    private const double SMEAR = 0.6;

    // In samples. Primes, so that the echoes never line up into a pitch.
    private static readonly int[] ECHO_DELAYS = [557, 631, 709, 787, 863, 941, 1021, 1103];
    private static readonly int[] SMEAR_DELAYS = [241, 113, 41];

    /// <summary>Adds a room in which sound takes <paramref name="seconds"/> to fall by 60 dB.</summary>
    public static Clip InRoom(this Clip clip, double seconds, double wet)
    {
        double[] dry = [.. clip.Samples, .. new double[(int)(seconds * Clip.RATE)]];
        var echoes = ECHO_DELAYS.Select(delay => Echo(dry, delay, seconds)).ToArray();
        var mixed = dry.Select((_, i) => echoes.Average(echo => echo[i])).ToArray();
        return clip.Add(new Clip(SMEAR_DELAYS.Aggregate(mixed, Smear)), gain: wet);
    }

    private static double[] Echo(double[] input, int delay, double seconds)
    {
        var feedback = Math.Pow(0.001, delay / (seconds * Clip.RATE));
        var output = new double[input.Length];
        for (var i = delay; i < input.Length; i++)
        {
            var returning = input[i - delay] + feedback * output[i - delay];
            output[i] = double.Lerp(returning, output[i - 1], TREBLE_LOSS);
        }

        return output;
    }

    private static double[] Smear(double[] input, int delay)
    {
        var output = new double[input.Length];
        for (var i = 0; i < input.Length; i++)
        {
            var delayed = i < delay ? 0 : input[i - delay] + SMEAR * output[i - delay];
            output[i] = delayed - SMEAR * input[i];
        }

        return output;
    }
}
