namespace Words.UI;

/// <summary>Opens the web address of a clicked link in the label beside it.</summary>
public sealed class OpenHyperlinks : Control, IClickHandler
{
    void IClickHandler.OnPointerClick(Vector2 position)
    {
        if (Node.Get<Label>()?.LinkAt(position) is { } address)
            Host.Current.Platform.Browser.Open(address);
    }
}
