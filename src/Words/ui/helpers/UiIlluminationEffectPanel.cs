namespace Words.UI;

/// <summary>Shines on one spot of the screen for a few seconds, or until it is tapped away.</summary>
public sealed class UiIlluminationEffectPanel : UIPanel
{
    private const float AUTO_DESTROY_TIME = 3;

    private Node m_VfxEffect = null!;
    private UIButton m_CloseButton = null!;

    /// <summary>In fractions of the screen, from its bottom left.</summary>
    public Vector2 VfxTargetPosition { get; set; } = new(0.5f);

    /// <param name="correctAspect">Spreads the height over a panel that has been fitted to another shape than the screen's.</param>
    public void SetPosition(Vector2 position, bool correctAspect)
    {
        m_VfxEffect.Position = (position - new Vector2(0.5f)) * Screen.Size;
        if (correctAspect)
            m_VfxEffect.Y *= Node.Height / Node.Width / (Screen.Size.Y / Screen.Size.X);
    }

    protected override void FirstFrame()
    {
        this.Listen(m_CloseButton.OnClick, Close);
        SetPosition(VfxTargetPosition, correctAspect: true);
        After(AUTO_DESTROY_TIME, Close);
    }

    [PanelTemplate(PanelID.ScreenEffects)]
    private Node Template() => Kit.Panel(this).Holding(
        m_CloseButton = Kit.Bare("Close", Screen.WIDTH, Screen.HEIGHT),
        m_VfxEffect = Kit.Area(560, 560).PopsIn().Holding(
            Kit.Rays(560),
            Kit.Effect("glow", 360, Palette.Gold),
            Kit.Effect("sparkle", 170, Palette.Text).With(new UIPulsable { PulseSizeIncrease = 1.3f })));
}
