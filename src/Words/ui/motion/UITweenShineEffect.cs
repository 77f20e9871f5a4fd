namespace Words.UI;

/// <summary>Sweeps a shine across its node, twice in a row, again and again.</summary>
public sealed class UITweenShineEffect(IElement shine, Vector2 start, Vector2 end) : TweenOwner
{
    private const float REST = 1;

    public float TravelTime { get; init; } = 0.4f;
    public float Delay { get; init; } = 0.5f;
    public int Loops { get; init; } = Tween.FOREVER;
    public bool ShouldShine { get; set; }

    /// <summary>A clipped layer with a shine on it, to lay over a button of that size.</summary>
    public static UITweenShineEffect Over(float width, float height, bool shouldShine = true)
    {
        var band = Kit.Effect("shine", height * 1.3f, Palette.Text.WithAlpha(0.55f));
        var reach = new Vector2((width + band.Node.Width) / 2, 0);
        return new UITweenShineEffect(band.At(-reach.X, 0), -reach, reach) { ShouldShine = shouldShine }
            .Sized(width, height).With(new Clip(height * 0.38f)).Holding(band);
    }

    public void SetShine()
    {
        ShouldShine = true;
        Own(Tween.Sequence(this).AppendInterval(Delay + REST).Append(Pass()).Append(Pass()).Loops(Loops));
    }

    public void ResetShineTransform() => shine.Node.Position = start;

    protected override void OnEnable()
    {
        ResetShineTransform();
        if (ShouldShine)
            SetShine();
    }

    private Tween Pass() => shine.TweenPosition(end, TravelTime).OnComplete(ResetShineTransform);
}
