namespace Words;

/// <summary>Beside a star of the result row, given the star's two events: a sound while it fills and another when it is full.</summary>
public sealed class FilledStarAudio(Event onAnimationStart, Event onAnimationComplete) : Component
{
    // The playback and not its source, which the pool may have handed to another sound by the time the star is full.
    private Playback? m_Filling;

    public string StarFillLoop { get; init; } = "Star_Fill_Loop";
    public string StarFillEndAudioClip { get; init; } = "Star_Fill_End_01";

    protected override void Wake()
    {
        this.Listen(onAnimationStart, HandleAnimationStart);
        this.Listen(onAnimationComplete, HandleAnimationComplete);
    }

    protected override void OnDestroy()
    {
        m_Filling?.Stop();
        AudioManager.Existing?.StopSound(StarFillLoop);
        AudioManager.Existing?.StopSound(StarFillEndAudioClip);
    }

    private void HandleAnimationStart() => m_Filling = AudioManager.Instance.PlaySound(StarFillLoop, useRandomPitch: true)?.Playback;

    private void HandleAnimationComplete()
    {
        m_Filling?.Stop();
        AudioManager.Instance.PlaySound(StarFillEndAudioClip);
    }
}
