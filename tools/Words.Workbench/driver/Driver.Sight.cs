/*
 * Turns the live scene into plain records that tests and error messages can read. Texts, buttons
 * and parts carry whole-number positions from the top left, the same system that Tap takes, so a
 * position seen here can be tapped as it is.
 */
namespace Words.Workbench;

public sealed partial class Driver
{
    /// <summary>What a player sees now.</summary>
    public View Look()
    {
        Host.MakeCurrent();
        return new View(Panels(), Texts(), Buttons(), Parts());
    }

    /// <summary>Whether a visible text contains the given one.</summary>
    public bool Shows(string text) => Texts().Any(seen => seen.Text.Contains(text));

    public bool Shows(PanelID panel) => Panels().Contains(panel.ToString());

    private static (int X, int Y) PointOf(IElement element)
    {
        var point = Vector2.Round(Screen.ToTopLeft(element.Node.WorldCenter));
        return ((int)point.X, (int)point.Y);
    }

    /// <summary>
    /// Sorted by canvas order, lowest first; a panel without a canvas has a null order and so comes
    /// before the rest.
    /// </summary>
    private List<string> Panels() =>
    [
        .. Host.World.Root.FindAll<UIPanel>().Where(panel => panel.IsVisible() && panel.CanvasGroup.Alpha > 0)
            .OrderBy(panel => panel.Node.Get<Canvas>()?.SortingOrder).Select(panel => panel.GetPanelID().ToString()),
    ];

    private List<SeenText> Texts() =>
        [.. TextLint.VisibleLabels(Host).Select(label => new SeenText(label.PlainText, PointOf(label).X, PointOf(label).Y))];

    /// <summary>
    /// A button counts only if a hit test at its centre lands on it or inside it. Disabled ones are
    /// listed too, marked as such.
    /// </summary>
    internal List<SeenButton> Buttons() =>
    [
        .. Host.World.Root.FindAll<Button>()
            .Where(button => Sight.IsShown(button.Node) && Host.Pointer.HitTest(button.Node.WorldCenter)?.IsUnder(button.Node) == true)
            .Select(button => new SeenButton(button.Node.Name, PointOf(button).X, PointOf(button).Y, button.IsInteractable)),
    ];
}
