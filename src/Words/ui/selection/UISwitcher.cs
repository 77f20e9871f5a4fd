namespace Words.UI;

/// <summary>Steps through a list of text keys with a previous and a next button, wrapping round at both ends.</summary>
public sealed class UISwitcher(UIButton prevButton, UILabel label, UIButton nextButton) : Component
{
    private List<string> m_Contents = [];
    private int m_CurrentItem;

    /// <summary>Raised by every <see cref="SetItem"/>, also when the index stays the same.</summary>
    public Event<int> OnValueChanged { get; } = new();

    /// <summary>Its buttons are called "Previous" and "Next" followed by the name.</summary>
    public static UISwitcher Create(string name, float width, float height = 112)
    {
        var previous = Kit.Bare("Previous" + name, height, height, Kit.Glyph("back", 56)).Left();
        var next = Kit.Bare("Next" + name, height, height, Kit.Glyph("forward", 56)).Right();
        var label = Kit.Text().Sized(width - 2 * height, height);
        return new UISwitcher(previous, label, next).Sized(width, height).Holding(Kit.Pill(width, height), previous, label, next);
    }

    public void Initialize(List<string> contents, int index)
    {
        m_Contents = contents;
        SetItem(index);
    }

    public List<string> GetContents() => m_Contents;

    public void SetItem(int index)
    {
        if (m_Contents.Count == 0)
            return;
        m_CurrentItem = Math.Clamp(index, 0, m_Contents.Count - 1);
        label.SetLocalizationKey(m_Contents[m_CurrentItem]);
        OnValueChanged.Invoke(m_CurrentItem);
    }

    protected override void Wake()
    {
        this.Listen(nextButton.OnClick, () => SetItem(m_CurrentItem + 1 < m_Contents.Count ? m_CurrentItem + 1 : 0));
        this.Listen(prevButton.OnClick, () => SetItem(m_CurrentItem > 0 ? m_CurrentItem - 1 : m_Contents.Count - 1));
    }
}
