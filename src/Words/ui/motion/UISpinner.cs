namespace Words.UI;

/// <summary>Turns its node from its first frame on.</summary>
public sealed class UISpinner : TweenOwner
{
    public Event OnSpinEnded { get; } = new();

    /// <summary>Degrees per loop, anticlockwise.</summary>
    public float Angle { get; init; } = 90;

    public float RotateDuration { get; init; } = 2;
    public int Loops { get; init; } = Tween.FOREVER;

    /// <summary>Each loop takes the tweens' default ease unless one is named; a steady turn names the linear one.</summary>
    public Ease? Ease { get; init; }

    protected override void FirstFrame()
    {
        var spin = this.TweenRotation(Node.Rotation + Angle, RotateDuration);
        if (Ease is { } ease)
            spin.Eased(ease);
        Own(spin.Loops(Loops, LoopType.Incremental).OnComplete(OnSpinEnded.Invoke));
    }
}
