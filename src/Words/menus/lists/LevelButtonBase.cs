/*
 * Supplies what level buttons share: the number, three stars, an optional video badge, the fade
 * and the click. A subclass's Create calls Build with its tone and effects; Initialize then ties
 * the button to a level, and Show makes it visible. The subclass decides how a lock looks in
 * SetLockedButton, which Initialize calls.
 */
namespace Words.UI;

/// <summary>One level in a level list: its number, its stars and, beyond the free levels, a video badge.</summary>
public abstract class LevelButtonBase : UIBehaviour, IVirtualItem
{
    public const float SIZE = 226;
    public const int STARS_PER_LEVEL = 3;

    private Image[] m_StarsList = [];
    private Node m_Contents = null!;
    private Node? m_AdIcon;
    private float m_ShowDelay;

    /// <summary>Carries the level's number. A locked button never raises it.</summary>
    public Event<int> OnClick { get; } = new();

    public int Level { get; private set; }
    public bool Locked { get; private set; }
    public UIButton Button { get; private set; } = null!;

    protected UILabel LevelText { get; private set; } = null!;

    /// <param name="active">Whether it is the level to play next.</param>
    public void Initialize(bool locked, bool active, int level, int stars)
    {
        // A locked level shows no earned stars, whatever count is passed in.
        SetUnlockedStars(locked ? 0 : stars);
        SetLockedButton(locked, active);
        (Level, Locked) = (level, locked);
        // With 2 free levels, an unlocked level 3 gets the badge and level 2 does not. Buttons
        // built without the icon have null here and skip this.
        m_AdIcon?.SetActive(!locked && level > UIChallengeInfoPanel.FREE_LEVELS);
        LevelText.SetRawText(level.ToString(Host.Current.Culture));
        Button.Named($"Level{level}");
    }

    public abstract void SetLockedButton(bool locked, bool active);

    public void SetUnlockedStars(int stars)
    {
        // A count of 2 fills the stars at index 0 and 1 and leaves the third empty; 3 or more
        // fills the whole row.
        foreach (var (index, star) in m_StarsList.Index())
            star.Sprite = Art.Icon(index < stars ? "star" : "star_empty");
    }

    public void SetShowDelay(float seconds) => m_ShowDelay = seconds;

    public void Show(bool immediate)
    {
        // The immediate way skips both the fade and the delay from SetShowDelay.
        if (immediate)
            Fade!.SetAlpha(1);
        else
            After(m_ShowDelay, () => Fade!.FadeIn());
    }

    public void SetInteractable(bool interactable) => Button.Interactable = interactable;

    /// <summary>
    /// Switches the number, stars and effects together, leaving the button itself active.
    /// </summary>
    public void SetContentsActive(bool active) => m_Contents.SetActive(active);

    protected override void Wake() => this.Listen(Button.OnClick, HandleButtonClick);

    protected void Build(Tone tone, bool hasAdIcon, params IEnumerable<IElement> effects)
    {
        m_StarsList = [Kit.Picture(null, 54), Kit.Picture(null, 54), Kit.Picture(null, 54)];
        // The group starts at alpha 0, so the button stays invisible until Show is called.
        this.Sized(SIZE).With(new Group { Alpha = 0 }, new Fade()).Holding(
            Button = Kit.Card("Level", SIZE, SIZE, tone, m_Contents = Kit.Area(SIZE, SIZE).Holding(effects).Holding(
                LevelText = Kit.Text(size: TextSize.TITLE).Sized(SIZE - 40, 100).Top(34),
                Kit.Row(SIZE, 54, spacing: 4).Bottom(26).Holding(m_StarsList))));
        // Keeps the tone unchanged when SetInteractable turns the button off.
        Button.Face.DimsWhenOff = false;
        if (hasAdIcon)
            m_Contents.Holding(m_AdIcon = Kit.Icon("video", 60).Top(6).Right(8).Node);
    }

    protected void HideNumberAndStars()
    {
        LevelText.Hidden();
        foreach (var star in m_StarsList)
            star.Hidden();
    }

    private void HandleButtonClick()
    {
        // Initialize does not turn a locked button off, so this check is what holds its event
        // back.
        if (!Locked)
            OnClick.Invoke(Level);
    }
}
