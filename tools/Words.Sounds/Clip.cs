namespace Words.Sounds;

/// <summary>Mono sound, full scale being 1. Every operation changes the clip and returns it.</summary>
internal sealed class Clip(params double[] samples)
{
    public const int RATE = 22050;

    // About as long as the ear takes to judge how loud a sound is.
    private const double LOUDNESS_WINDOW = 0.1;

    private double[] m_Samples = samples;

    public ReadOnlySpan<double> Samples => m_Samples;

    public double Seconds => (double)m_Samples.Length / RATE;

    /// <summary>Samples a wave, calling it in order of time.</summary>
    public static Clip From(double seconds, Func<double, double> wave) =>
        new([.. Enumerable.Range(0, Count(seconds)).Select(i => wave((double)i / RATE))]);

    /// <summary>Mixes a sound in, growing to hold it.</summary>
    public Clip Add(Clip sound, double at = 0, double gain = 1)
    {
        var start = Count(at);
        Array.Resize(ref m_Samples, Math.Max(m_Samples.Length, start + sound.m_Samples.Length));
        for (var i = 0; i < sound.m_Samples.Length; i++)
        {
            m_Samples[start + i] += gain * sound.m_Samples[i];
        }

        return this;
    }

    public Clip Fade(double inSeconds, double outSeconds)
    {
        for (var i = 0; i < m_Samples.Length; i++)
        {
            m_Samples[i] *= Ramp(i, inSeconds) * Ramp(m_Samples.Length - 1 - i, outSeconds);
        }

        return this;
    }

    /// <summary>Cuts the clip to a length, fading out what still rings.</summary>
    public Clip EndAt(double seconds)
    {
        Array.Resize(ref m_Samples, Count(seconds));
        return Fade(0, seconds / 4);
    }

    /// <summary>
    /// Lays whatever rings past the end over the beginning, so the join is like any other moment. The loop is
    /// then turned to begin on a zero crossing, so that its first playing starts without a click too.
    /// </summary>
    public Clip LoopAt(double seconds)
    {
        var loop = new double[Count(seconds)];
        for (var i = 0; i < m_Samples.Length; i++)
        {
            loop[i % loop.Length] += m_Samples[i];
        }

        var start = Enumerable.Range(1, Count(0.02)).MinBy(i => Math.Abs(loop[i - 1]) + Math.Abs(loop[i]));
        m_Samples = [.. loop[start..], .. loop[..start]];
        return this;
    }

    /// <summary>Scales the clip so that its loudest moment has this RMS level, in dB of full scale.</summary>
    public Clip Level(double decibels)
    {
        var gain = Math.Pow(10, decibels / 20) / LoudestRms();
        m_Samples = Array.ConvertAll(m_Samples, sample => sample * gain);
        return this;
    }

    private double LoudestRms()
    {
        var window = Count(LOUDNESS_WINDOW);
        double energy = 0, most = 0;
        for (var i = 0; i < m_Samples.Length; i++)
        {
            var leaving = i < window ? 0 : m_Samples[i - window];
            energy += m_Samples[i] * m_Samples[i] - leaving * leaving;
            most = Math.Max(most, energy);
        }

        return Math.Sqrt(most / window);
    }

    private static double Ramp(int sample, double seconds) =>
        sample >= Count(seconds) ? 1 : (1 - Math.Cos(Math.PI * sample / Count(seconds))) / 2;

    private static int Count(double seconds) => (int)Math.Round(seconds * RATE);
}
