namespace Words.UI;

/// <summary>Squeezes its node along the axis on which the screen is too long.</summary>
public sealed class CanvasAspectRatioMaintainer : AspectRatioMaintainer
{
    private Vector2 m_BaseScale = Vector2.One;

    public void SetCanvasAspectRatio() => Node.Scale = Mismatch < 1 ? m_BaseScale with { Y = Share.Y } : m_BaseScale with { X = Share.X };

    protected override void FirstFrame() => m_BaseScale = Node.Scale;

    protected override void Apply() => SetCanvasAspectRatio();
}
