/*
 * Measures the WAV files under content and holds them to limits for peak, loudness, soft edges,
 * seamless loops and total size. Lint collects the files of a folder, Read turns each into samples
 * scaled to about -1 to 1, and the test's own predicate judges them. An empty folder name stands
 * for the whole content folder.
 */
using System.Runtime.InteropServices;

namespace Words.Tests;

public class SoundLintTests
{
    /// <summary>
    /// Read skips this many bytes and takes all the rest as 16-bit samples, so a longer header or a
    /// chunk after the sound would be measured as sound.
    /// </summary>
    private const int HEADER_BYTES = 44;
    private const int SAMPLE_RATE = 22050;
    private const long SIZE_BUDGET = 5_000_000;
    private const string MEND = "mend it in tools/Words.Sounds and run that again";

    private static readonly string CONTENT = Path.Combine(AppContext.BaseDirectory, "content");

    [Fact]
    public void EveryClipIsAudibleWithRoomToMix() =>
        Lint("", "peaks outside 5 to 50 % of full scale", clip => Peak(clip) is > 0.05 and < 0.5);

    [Fact]
    public void EveryClipStartsAndEndsWithoutAClick() =>
        Lint("", "starts or ends away from zero", clip => Peak([clip[0], clip[^1]]) < 0.01);

    /// <summary>
    /// The limits follow the clip's own peak: at a peak of 0.4 the first 20 samples must stay below
    /// 0.05 and the last 100 below 0.004.
    /// </summary>
    [Fact]
    public void EffectsRiseAndFallSoftly() =>
        Lint("Audio/Sounds", "has a hard attack or a cut-off tail",
            clip => Peak(clip[..20]) < Peak(clip) / 8 && Peak(clip[^100..]) < Peak(clip) / 100);

    // The loudest tenth of a second, which is what the ear judges by: no sound may stand out from the rest.
    [Fact]
    public void EveryClipIsAboutAsLoudAsTheOthers() =>
        Lint("", "is louder or quieter than the rest (its loudest 100 ms are outside -28 to -16 dB)",
            clip => LoudestDecibels(clip) is > -28 and < -16);

    [Fact]
    public void MusicLoopsWithoutASeam() =>
        Lint("Audio/Music", "jumps or changes level where it loops", clip =>
        {
            // Extends the line through the last two samples by one step: an end of 0.010, 0.012
            // calls for a start near 0.014.
            var expectedFirst = 2 * clip[^1] - clip[^2];
            var levelChange = Peak(clip[..1000]) / Peak(clip[^1000..]);
            return Math.Abs(clip[0] - expectedFirst) < 0.001 && levelChange is > 0.67 and < 1.5;
        });

    [Fact]
    public void AllSoundFitsItsBudget()
    {
        var bytes = Files("").Sum(file => new FileInfo(file).Length);
        Assert.True(bytes < SIZE_BUDGET, $"The WAV files take {bytes} bytes of {SIZE_BUDGET}: shorten the music.");
    }

    private static void Lint(string folder, string fault, Func<double[], bool> isGood)
    {
        var files = Files(folder);
        // Assert.All passes on an empty list, so a folder without clips has to fail here.
        Assert.NotEmpty(files);
        Assert.All(files, file =>
            Assert.True(isGood(Read(file)), $"{Path.GetRelativePath(CONTENT, file)} {fault}: {MEND}."));
    }

    private static string[] Files(string folder) =>
        Directory.GetFiles(Path.Combine(CONTENT, folder), "*.wav", SearchOption.AllDirectories);

    private static double[] Read(string file)
    {
        var samples = MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(file).AsSpan(HEADER_BYTES));
        return Array.ConvertAll(samples.ToArray(), sample => (double)sample / short.MaxValue);
    }

    private static double Peak(double[] samples) => samples.Max(Math.Abs);

    /// <summary>
    /// Keeps a running sum of squares over 100 ms: each step adds the new sample and takes off the
    /// one that leaves the window. The greatest sum divided by the window is the mean square, so a
    /// steady level of 0.1 gives 0.01, or -20 dB. A shorter clip is measured as a whole, and
    /// silence gives minus infinity, which fails the range.
    /// </summary>
    private static double LoudestDecibels(double[] samples)
    {
        int window = Math.Min(samples.Length, SAMPLE_RATE / 10);
        double energy = 0, loudest = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i] - (i < window ? 0 : samples[i - window] * samples[i - window]);
            loudest = Math.Max(loudest, energy);
        }
        return 10 * Math.Log10(loudest / window);
    }
}
