namespace Words.UI;

/// <summary>Base of the components that keep something at the portrait proportions on a screen of another shape.</summary>
public abstract class AspectRatioMaintainer : Component
{
    private Vector2 m_Applied;

    /// <summary>Width over height.</summary>
    public float RatioToMaintain { get; set; } = 0.5625f;

    /// <summary>The screen that it fits to.</summary>
    public Vector2 ScreenSize { get; set; } = Screen.Size;

    /// <summary>Below 1 on a screen that is too tall, above 1 on one that is too wide.</summary>
    protected float Mismatch => ScreenSize.X / ScreenSize.Y / RatioToMaintain;

    /// <summary>The share of the screen's width and height that has the wanted proportions.</summary>
    protected Vector2 Share => Mismatch < 1 ? new Vector2(1, Mismatch) : new Vector2(1 / Mismatch, 1);

    protected abstract void Apply();

    protected override void LateFrame()
    {
        if (m_Applied != ScreenSize)
            Apply();
        m_Applied = ScreenSize;
    }
}
