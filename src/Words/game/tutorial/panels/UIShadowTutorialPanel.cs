namespace Words.UI;

/// <summary>Shades the screen but for a hole over what the player should touch. It stops no clicks.</summary>
public sealed class UIShadowTutorialPanel : UIPanel
{
    private const float RADIUS = 60;

    private readonly Box m_Cutout = new() { Color = Color.Clear, Radius = RADIUS, OutlineWidth = 8, OutlineColor = Palette.Gold };

    /// <param name="position">In fractions of the screen, from its bottom left.</param>
    public void Initialize(Vector2 position) => m_Cutout.Node.LocalPosition = TutorialKit.ToLocal(position);

    [PanelTemplate(PanelID.ShadowTutorialPanel)]
    private Node Template() => Kit.Panel(this).Holding(
        new UICutoutMask(m_Cutout.Node) { Color = Palette.Scrim, HoleRadius = RADIUS }.Fill().With(new Entrance { Scale = 1 }),
        m_Cutout.Sized(352, 330).With(new UIPulsable { PulseSizeIncrease = 1.04f, PulseDuration = 0.7f }));
}
