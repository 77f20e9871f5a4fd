/*
 * Shows one flag at a time and reports each choice as an index into the list handed to Initialize.
 * A press on either button goes through Step to SetItem, which stores the index, swaps the flag
 * and raises OnValueChanged, after which the flag is punched. Initialize goes through SetItem too,
 * so a listener attached earlier also hears the starting language.
 */
namespace Words.UI;

/// <summary>Steps through the flags of the languages to learn, wrapping round at both ends.</summary>
public sealed class UILanguageSwitcher(UIButton prevButton, Image flag, UIButton nextButton) : Component
{
    private IReadOnlyList<LanguageDefinition> m_Contents = [];
    private int m_CurrentItem;
    private Tween? m_Punch;

    /// <summary>Raised by every <see cref="SetItem"/>, also when the index stays the same.</summary>
    public Event<int> OnValueChanged { get; } = new();

    public static UILanguageSwitcher Create()
    {
        var previous = Kit.Bare("PreviousLearnLanguage", 128, 150, Kit.Glyph("back", 68)).Left();
        var next = Kit.Bare("NextLearnLanguage", 128, 150, Kit.Glyph("forward", 68)).Right();
        var flag = Kit.Picture(null, 150);
        return new UILanguageSwitcher(previous, flag, next).Sized(416, 150).Holding(previous, flag, next);
    }

    public void Initialize(IReadOnlyList<LanguageDefinition> contents, int index)
    {
        m_Contents = contents;
        SetItem(index);
    }

    public void SetItem(int index)
    {
        // An empty list leaves the index and the flag as they are and raises nothing.
        if (m_Contents.Count == 0)
            return;
        // An index from outside is pulled into range: with 5 languages, 9 becomes 4 and -1 becomes
        // 0. Wrapping is done by the button handlers.
        m_CurrentItem = Math.Clamp(index, 0, m_Contents.Count - 1);
        flag.Sprite = m_Contents[m_CurrentItem].FlagSprite;
        OnValueChanged.Invoke(m_CurrentItem);
    }

    protected override void Wake()
    {
        this.Listen(nextButton.OnClick, HandleOnNextItem);
        this.Listen(prevButton.OnClick, HandleOnPrevItem);
    }

    private void HandleOnNextItem() => Step(m_CurrentItem + 1 < m_Contents.Count ? m_CurrentItem + 1 : 0);

    private void HandleOnPrevItem() => Step(m_CurrentItem > 0 ? m_CurrentItem - 1 : m_Contents.Count - 1);

    private void Step(int index)
    {
        SetItem(index);
        // A punch still running is completed first, so that the new one doesn't start from a
        // half-scaled flag.
        m_Punch?.Complete();
        m_Punch = flag.PunchScale(0.15f, 0.2f);
    }
}
