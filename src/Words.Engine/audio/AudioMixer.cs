namespace Words.Engine;

/// <summary>Sums the playing clips into one mono signal, which a sound device may pull from a thread of its own.</summary>
public sealed class AudioMixer : IAudioOutput
{
    public const int SAMPLE_RATE = 44100;

    // A change of volume takes up to 10 ms, so that muting or stopping a sound does not click.
    private const float GAIN_STEP = 100f / SAMPLE_RATE;

    private readonly List<Voice> m_Voices = [];

    public float Volume { get; set; } = 1;

    public IVoice Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        var voice = new Voice(clip, volume, (double)pitch * clip.SampleRate / SAMPLE_RATE, loop);
        lock (m_Voices)
            m_Voices.Add(voice);
        return voice;
    }

    /// <summary>Writes the next samples, each from -1 to 1.</summary>
    public void Fill(Span<float> output)
    {
        output.Clear();
        lock (m_Voices)
        {
            for (int i = m_Voices.Count - 1; i >= 0; i--)
            {
                if (!m_Voices[i].AddTo(output))
                    m_Voices.RemoveAt(i);
            }
        }
        foreach (ref float sample in output)
            sample = Math.Clamp(sample * Volume, -1, 1);
    }

    private sealed class Voice(AudioClip clip, float startVolume, double step, bool loop) : IVoice
    {
        private readonly int m_Frames = clip.Frames;
        private volatile float m_Volume = startVolume;
        private volatile bool m_Stopped;
        private float m_Gain = startVolume;
        private double m_Position;

        public void SetVolume(float volume) => m_Volume = volume;

        public void Stop() => m_Stopped = true;

        /// <summary>False once it has nothing more to give.</summary>
        public bool AddTo(Span<float> output)
        {
            var samples = clip.Samples;
            bool stopped = m_Stopped;
            float target = stopped ? 0 : m_Volume;
            foreach (ref float sample in output)
            {
                m_Gain += Math.Clamp(target - m_Gain, -GAIN_STEP, GAIN_STEP);
                sample += Interpolate(samples) * m_Gain;
                m_Position += step;
                if (m_Position < m_Frames)
                    continue;
                if (!loop)
                    return false;
                m_Position %= m_Frames;
            }
            return !stopped || m_Gain > 0;
        }

        // A cubic through four neighbours: a straight line between two would add a hiss above the clip's own band.
        private float Interpolate(ReadOnlySpan<short> samples)
        {
            int frame = (int)m_Position;
            float t = (float)(m_Position - frame);
            float a = At(samples, frame - 1), b = At(samples, frame), c = At(samples, frame + 1), d = At(samples, frame + 2);
            return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        }

        private float At(ReadOnlySpan<short> samples, int frame)
        {
            if (loop)
                frame = (frame + m_Frames) % m_Frames;
            else if (frame < 0 || frame >= m_Frames)
                return 0;
            float sum = 0;
            foreach (short sample in samples.Slice(frame * clip.Channels, clip.Channels))
                sum += sample;
            return sum / (clip.Channels * -(float)short.MinValue);
        }
    }
}
