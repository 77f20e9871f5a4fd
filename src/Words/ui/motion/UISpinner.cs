namespace Words.UI;

/// <summary>Turns its node from its first frame on.</summary>
public sealed class UISpinner : TweenOwner
{
    public Event OnSpinEnded { get; } = new();

    /// <summary>Degrees per loop, anticlockwise.</summary>
    public float Angle { get; init; } = 90;

    public float RotateDuration { get; init; } = 2;
    public int Loops { get; init; } = Tween.FOREVER;
    public Ease Ease { get; init; } = Ease.Linear;

    protected override void FirstFrame() =>
        Own(this.TweenRotation(Node.Rotation + Angle, RotateDuration).Eased(Ease)
            .Loops(Loops, LoopType.Incremental).OnComplete(OnSpinEnded.Invoke));
}
