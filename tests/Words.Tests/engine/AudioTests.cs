/*
 * Checks sound from WAV bytes to mixed samples. The host gets a real AudioMixer and a log in
 * memory. Sources spawned in the scene play through that mixer, and Hear pulls samples from it
 * directly, so no audio device is involved. Host.Frame moves the sources' own clock, and Hear
 * moves the mixer.
 */
namespace Words.Tests;

public sealed class AudioTests : IDisposable
{
    /// <summary>
    /// Half of the 16-bit range, which the mixer gives out as 0.5.
    /// </summary>
    private const short HALF = 16384;

    private readonly AudioMixer m_Mixer = new();
    private readonly MemoryLog m_Log = new();
    private readonly Host m_Host;

    public AudioTests() => m_Host = new Host(new HostOptions { Audio = m_Mixer, Log = m_Log, Strict = true });

    public void Dispose() => m_Host.Dispose();

    [Fact]
    public void BrokenFilesAreLoggedAndGiveNoClip()
    {
        byte[] good = TestClips.Wav([1, 2, 3, 4], 8000);
        // Empty, cut within the header, one byte short, without samples, then with a rate of 0, no
        // channels and 8 bits. Each must log exactly one error.
        byte[][] broken =
        [
            [], good[..30], good[..^1], TestClips.Wav([], 8000), TestClips.Wav([1], 0),
            TestClips.Wav([1], 8000, channels: 0), TestClips.Wav([1], 8000, bits: 8),
        ];

        Assert.Equal([1, 2, 3, 4], AudioClip.FromWav("good", good)!.Samples.ToArray());
        Assert.All(broken, bytes => Assert.Null(AudioClip.FromWav("broken", bytes)));
        Assert.Equal(broken.Length, m_Log.Errors.Count());
    }

    [Fact]
    public void ASourceKeepsTimeByItsPitchEvenWhileGameTimeStands()
    {
        var source = Scenes.Spawn(new AudioSource { Clip = TestClips.Lasting(1), Pitch = 0.5f });
        Time.Scale = 0;
        source.Play();

        // 1.5 seconds at half pitch are 0.75 seconds of the clip. One more second would reach
        // 1.25, so the source stops at the clip's length of 1.
        m_Host.Frame(1.5f);
        Assert.Equal((true, 0.75f), (source.IsPlaying, source.Time));
        m_Host.Frame(1);
        Assert.Equal((false, 1f), (source.IsPlaying, source.Time));
    }

    [Fact]
    public void ALoopIsResampledWithoutASeam()
    {
        const int PERIOD = 50;
        short[] wave = [.. Enumerable.Range(0, PERIOD).Select(i => (short)(HALF * Math.Cos(Math.Tau * i / PERIOD)))];
        // Half the mixer's rate at pitch 0.8 means 0.4 clip samples per output sample, so 1000
        // samples pass through the 50-sample loop 8 times.
        m_Mixer.Play(TestClips.Of(wave, AudioMixer.SAMPLE_RATE / 2), volume: 1, pitch: 0.8f, loop: true);

        // 333 steps end at clip position 133.2, so the mixer has to carry the fraction over to the
        // next buffer.
        float[] heard = [.. Hear(333), .. Hear(667)];

        Assert.All(heard, (sample, i) => Assert.Equal(0.5 * Math.Cos(Math.Tau * i * 0.4 / PERIOD), sample, 0.001));
    }

    [Fact]
    public void SoundsAddUpWithinRangeAndEnd()
    {
        var stereo = TestClips.Of([HALF, HALF, HALF, 0], AudioMixer.SAMPLE_RATE, channels: 2);
        var source = Scenes.Spawn(new AudioSource());
        for (int i = 0; i < 3; i++)
            source.PlayOneShot(stereo);

        // The channels are averaged to 0.5 and 0.25. Three copies give 1.5, held at 1, then 0.75,
        // and silence after the end.
        Assert.Equal([1, 0.75f, 0], Hear(3));
        Assert.Equal([0], Hear(1));
    }

    [Fact]
    public void ADisabledSourceFadesOutInsteadOfClicking()
    {
        // One looped sample is a constant level, so any change heard comes from the fade.
        var source = Scenes.Spawn(new AudioSource { Clip = TestClips.Of([HALF], 100), Loop = true });
        source.Play();
        source.Node.SetActive(false);

        float[] heard = Hear(500);

        // The source counts as stopped at once, though its tail is still sounding.
        Assert.False(source.IsPlaying);
        Assert.Equal(0.5, heard[0], 0.01);
        Assert.Equal(0, heard[^1]);
    }

    private float[] Hear(int samples)
    {
        float[] buffer = new float[samples];
        m_Mixer.Fill(buffer);
        return buffer;
    }
}
