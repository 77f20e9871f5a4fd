/*
 * Lays out the splash and fills the fields that the other half of the class animates. The dividers
 * and energy markers are placed from s_PercentageThresholds, so they move with the bar's fill when
 * those values change.
 */
namespace Words.UI;

public sealed partial class UILoadingScreenPanel
{
    private const float BAR_WIDTH = 800;
    private const float BAR_HEIGHT = 52;
    /// <summary>
    /// Half the width of a segment such as 0.25 to 0.434, which spans 0.184.
    /// </summary>
    private const float HALF_SEGMENT = 0.092f;
    private const float OWL_SIZE = 520;

    [PanelTemplate(PanelID.LoadingScreen)]
    private Node Template() => Kit.Panel(this).Holding(
        Kit.Sky(),
        new Image(Sprite.Load("Art/Logo")).Sized(880, 280).Top(250).PopsIn(),
        Kit.Effect("glow", 1080, Palette.Lilac.WithAlpha(0.4f)).At(0, -10),
        Kit.Picture(Sprite.Load("Art/Perch"), 820).At(0, -10),
        m_SleepingOwlRoot = Perched(Kit.Picture(Art.Owl("blink"), OWL_SIZE)),
        m_ActiveOwlRoot = Perched(Kit.Owl(OWL_SIZE, "wave")).With(new Entrance { Scale = 0.9f }).Hidden(),
        Kit.Text("loading_screen_loading", TextSize.BUTTON).Bottom(400),
        Kit.Pill(BAR_WIDTH + 28, BAR_HEIGHT + 28).At(18, 0).Bottom(280).Holding(
            m_LoadingFill = Kit.Bar(BAR_WIDTH, BAR_HEIGHT, Palette.Cyan).Set(bar => bar.TrackColor = Palette.Quiet.Face)
                .Holding(s_PercentageThresholds[1..^1].Select(Divider)),
            Kit.Pill(124, 124).Left(-36).Holding(Kit.Icon("bolt", 92)),
            new Node("Markers").Holding(m_EnergyMarkers = [.. Enumerable.Range(0, EnergyManager.BASE_MAX_ENERGY).Select(Marker)]),
            m_RemainingTimeText = Kit.Text(color: Palette.Cyan).Sized(280, 60)));

    /// <summary>
    /// The pivot lies on the lower edge, so the breathing scales the owl from its feet.
    /// </summary>
    private static Node Perched(Image owl) => Kit.Area(OWL_SIZE, OWL_SIZE).Pivoted(0.5f, 0).At(0, -272).Holding(owl);

    /// <summary>
    /// Turns a fill into an offset from the bar's centre: 0.25 gives (0.25 - 0.5) * 800 = -200.
    /// </summary>
    private static Box Divider(float fill) => new Box { Color = Palette.Deep }.Sized(10, BAR_HEIGHT + 2).At((fill - 0.5f) * BAR_WIDTH, 0);

    /// <summary>
    /// Sits near the middle of the segment being recharged. Energy 1 gives 0.434 - 0.092 = 0.342,
    /// an offset of -126.4. BASE_MAX_ENERGY may be 5 at most, as each marker reads the threshold
    /// above it.
    /// </summary>
    private static Node Marker(int energy) =>
        Kit.Glyph("up", 48, Palette.Cyan).At((s_PercentageThresholds[energy + 1] - HALF_SEGMENT - 0.5f) * BAR_WIDTH, -72).Hidden().Node;
}
