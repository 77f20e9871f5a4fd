namespace Words;

/// <summary>One of the two music sources, with the playlist entry that it plays.</summary>
public sealed class MusicDeck
{
    /// <summary>For a track whose bank entry gives no volume; also the ceiling of every fade.</summary>
    public const float DEFAULT_VOLUME = 0.5f;

    private const float END_TOLERANCE = 0.1f;

    public AudioSource Source { get; } = new AudioSource().Named("Music");
    public PlayListItem? Item { get; private set; }
    public bool HasReachedEnd => TimeLeft < END_TOLERANCE;

    private float TimeLeft => (Source.Clip?.Length ?? 0) - Source.Time;

    public void Play(PlayListItem item, SoundDefinition definition, bool loop)
    {
        Item = item;
        Source.Clip = definition.AudioClip;
        Source.Volume = item.CrossFadeIntroDuration > 0 ? 0 : definition.VolumeOr(DEFAULT_VOLUME);
        Source.Loop = loop;
        Source.Play();
    }

    public void Clear()
    {
        Source.Stop();
        Item?.IsFadingOut = false;
        Item = null;
    }

    /// <summary>Sets the volume for this moment of the track. True when it has just begun to fade out.</summary>
    public bool Fade()
    {
        if (Item is not { } item)
            return false;
        bool wasFadingOut = item.IsFadingOut;
        FadeIn(item);
        FadeOut(item);
        return item.IsFadingOut && !wasFadingOut;
    }

    private void FadeIn(PlayListItem item)
    {
        float duration = item.CrossFadeIntroDuration;
        item.IsFadingIn = Source.Time < duration;
        if (duration > 0)
            SetFadeVolume(item.IsFadingIn ? Source.Time / duration * item.CrossFadeSpeed : Source.Volume);
    }

    private void FadeOut(PlayListItem item)
    {
        float duration = item.CrossFadeOutroDuration;
        item.IsFadingOut = TimeLeft < duration;
        if (duration > 0)
            SetFadeVolume(item.IsFadingOut ? DEFAULT_VOLUME - (duration - TimeLeft) / duration * item.CrossFadeSpeed : Source.Volume);
    }

    private void SetFadeVolume(float volume) => Source.Volume = Math.Clamp(volume, 0, DEFAULT_VOLUME);
}
