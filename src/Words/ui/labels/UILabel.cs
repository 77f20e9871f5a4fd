namespace Words.UI;

/// <summary>Shows the text of its key in the interface language and follows language changes; or shows raw text.</summary>
public sealed class UILabel : Component
{
    private string m_LocalizationKey = "";
    private bool m_CurrentToggle;

    public Color ToggleOnColor { get; init; } = Palette.Text;
    public Color ToggleOffColor { get; init; } = Palette.Muted;

    /// <summary>The engine label that it writes to.</summary>
    public Label TextMesh => field ??= Node.Find<Label>()!;

    public string Text
    {
        get => TextMesh.Text;
        set => TextMesh.Text = value;
    }

    public Color Color
    {
        get => TextMesh.Color;
        set => TextMesh.Color = value;
    }

    public string GetLocalizationKey() => m_LocalizationKey;

    public void SetLocalizationKey(string key)
    {
        m_LocalizationKey = key;
        UpdateLocalizedText();
    }

    /// <summary>A key that was set stays, and replaces this text at the next language change.</summary>
    public void SetRawText(string text) => Text = text;

    public void UpdateLocalizedText()
    {
        if (m_LocalizationKey.Length > 0)
            Text = LocalizationManager.Instance.GetLocalizedText(m_LocalizationKey);
    }

    public void SetToggle(bool toggle)
    {
        if (toggle != m_CurrentToggle)
            Color = (m_CurrentToggle = toggle) ? ToggleOnColor : ToggleOffColor;
    }

    protected override void Wake() => this.Listen(LocalizationManager.Instance.OnLanguageChanged, UpdateLocalizedText);
}
