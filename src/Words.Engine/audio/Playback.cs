namespace Words.Engine;

/// <summary>One playing of a clip, timed by unscaled frame time. Stopping it never touches what its source plays later.</summary>
public sealed class Playback
{
    private readonly FrameTime m_Clock = Host.Current.Time;
    private readonly IVoice? m_Voice;
    private readonly double m_StartedAt;
    private readonly float m_Length;
    private readonly float m_Pitch;
    private readonly bool m_Loop;
    private bool m_Stopped;

    internal Playback(AudioClip clip, float volume, float pitch, bool loop)
    {
        (m_StartedAt, m_Length, m_Pitch, m_Loop) = (m_Clock.UnscaledElapsed, clip.Length, pitch, loop);
        m_Voice = Host.Current.Audio.Play(clip, volume, pitch, loop);
    }

    public bool IsPlaying => !m_Stopped && (m_Loop || Played < m_Length);

    /// <summary>Seconds into the clip: its length once it has run out, 0 once it was stopped.</summary>
    public float Time => m_Stopped ? 0 : (float)(m_Loop ? Played % m_Length : Math.Min(Played, m_Length));

    private double Played => (m_Clock.UnscaledElapsed - m_StartedAt) * m_Pitch;

    public void Stop()
    {
        m_Stopped = true;
        m_Voice?.Stop();
    }

    internal void SetVolume(float volume) => m_Voice?.SetVolume(volume);
}
