namespace Words.UI;

/// <summary>Swells and shrinks its node from its first frame on.</summary>
public sealed class UIPulsable : TweenOwner
{
    public Event OnPulseTweenEnded { get; } = new();

    public float PulseSizeIncrease { get; init; } = 1.1f;

    /// <summary>Seconds of one way.</summary>
    public float PulseDuration { get; init; } = 0.3f;

    /// <summary>Counts each way as one.</summary>
    public int PulsesCount { get; init; } = Tween.FOREVER;

    protected override void FirstFrame() =>
        Own(this.TweenScale(PulseSizeIncrease, PulseDuration).Loops(PulsesCount, LoopType.Yoyo).OnComplete(OnPulseTweenEnded.Invoke));
}
