namespace Words.UI;

/// <summary>The two looks of an emblem on the profile page, and the content that it stands for.</summary>
public sealed record EmblemProperties(Node EmblemActive, Node EmblemInactive, Node EmbleContent)
{
    public void StatusContentBox(bool active)
    {
        EmblemActive.SetActive(active);
        EmbleContent.SetActive(active);
        EmblemInactive.SetActive(!active);
    }
}
