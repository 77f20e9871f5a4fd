namespace Words.Engine;

/// <summary>Plays one clip at a time, and one-shots over it. It falls silent when it is disabled.</summary>
public sealed class AudioSource : Component
{
    private readonly List<Playback> m_OneShots = [];

    public AudioClip? Clip { get; set; }

    /// <summary>The speed of the next <see cref="Play"/>.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>Whether the next <see cref="Play"/> repeats without end.</summary>
    public bool Loop { get; set; }

    /// <summary>From 0 to 1. It reaches what is already playing.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            Playback?.SetVolume(field);
            foreach (var oneShot in m_OneShots)
                oneShot.SetVolume(field);
        }
    } = 1;

    /// <summary>What the last <see cref="Play"/> started.</summary>
    public Playback? Playback { get; private set; }

    public bool IsPlaying => Playback?.IsPlaying == true || m_OneShots.Exists(static oneShot => oneShot.IsPlaying);

    /// <inheritdoc cref="Playback.Time"/>
    public float Time => Playback?.Time ?? 0;

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        if (Playback is { IsPlaying: true })
            Playback.Stop();
        Playback = Start(Clip, Loop);
    }

    /// <summary>Plays a clip once without cutting off what is playing.</summary>
    public void PlayOneShot(AudioClip? clip)
    {
        m_OneShots.RemoveAll(static oneShot => !oneShot.IsPlaying);
        if (Start(clip, loop: false) is { } started)
            m_OneShots.Add(started);
    }

    public void Stop()
    {
        Playback?.Stop();
        foreach (var oneShot in m_OneShots)
            oneShot.Stop();
        m_OneShots.Clear();
    }

    protected override void OnDisable() => Stop();

    private Playback? Start(AudioClip? clip, bool loop) => clip is not null && IsActiveAndEnabled ? new(clip, Volume, Pitch, loop) : null;
}
