namespace Words.UI;

/// <summary>The two pictures of a topic that stand at the sides of a screen.</summary>
public sealed class UIGameThemeIconsView(Image leftThemeImage, Image rightThemeImage) : Component
{
    public void Initialize(ThemeDefinition? theme)
    {
        Show(leftThemeImage, theme?.LeftBorderIcon);
        Show(rightThemeImage, theme?.RightBorderIcon);
    }

    private static void Show(Image image, Sprite? icon)
    {
        image.Sprite = icon;
        image.Node.SetActive(icon is not null);
    }
}
