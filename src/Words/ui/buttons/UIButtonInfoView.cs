/*
 * Switches the badge's whole node, so whatever it holds appears and disappears with it.
 */
namespace Words.UI;

/// <summary>A badge on a button.</summary>
public sealed class UIButtonInfoView : Component
{
    public void Show() => SetVisibility(true);

    public void Hide() => SetVisibility(false);

    public void SetVisibility(bool visible) => Node.SetActive(visible);
}
