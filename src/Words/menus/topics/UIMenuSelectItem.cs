/*
 * Shows one word set with its progress, or a padlock and the stars still missing, and reports a
 * press with that set. Initialize stores the set and calls SetupView, which runs again whenever
 * the learned or the interface language changes. The card's movement and the fade of its texts are
 * kept apart: the texts fade in on arrival, fade out with a smooth rewind and vanish at once on a
 * hard one.
 */
namespace Words.UI;

/// <summary>A topic's card. It is locked until the stars of the language being learned open the topic.</summary>
public partial class UIMenuSelectItem : Component
{
    /// <summary>Three in each of the two modes that give stars.</summary>
    private const int STARS_PER_LEVEL = 6;

    private const float FADE_DURATION = 0.15f;

    private readonly CardTravel m_Travel = new();
    private readonly Group m_Texts = new();
    private UILabel m_WordSetTitleLabel = null!;
    private UILabel m_StarsLeftLabel = null!;
    private ProgressBar m_ProgressImage = null!;
    private Node[] m_UnlockedContent = [];
    private Node[] m_LockedContent = [];
    private WordsSetDefinition? m_WordsSet;
    /// <summary>
    /// Stays null on a card that was built without Template; the shine calls then do nothing and
    /// IsShining is false.
    /// </summary>
    private Node? m_Shine;
    private Tween? m_TextFadeTween;

    public Event<WordsSetDefinition?> OnMenuItemSelected { get; } = new();

    public bool IsShining => m_Shine?.ActiveSelf == true;

    protected static GameplayCore Core => WordsApp.Instance.GlobalGameplayCore;
    protected UIButton MainButton { get; private set; } = null!;
    protected Image IconImage { get; set; } = null!;

    public void Initialize(WordsSetDefinition? set)
    {
        m_WordsSet = set;
        SetupView();
    }

    public WordsSetDefinition? GetWordData() => m_WordsSet;

    public void PlayTravelTween() => m_Travel.Play();

    public void SmoothRewind()
    {
        m_Travel.SmoothRewind();
        FadeTexts(0);
    }

    public void RewindTween()
    {
        m_Travel.Rewind();
        // A fade still running would go on changing the alpha after it has been set to 0.
        m_TextFadeTween.ClearTween();
        m_Texts.Alpha = 0;
    }

    /// <summary>Marks the topic that was opened last and has not been played yet.</summary>
    public void SetShine() => m_Shine?.SetActive(true);

    public void RemoveShineEffect() => m_Shine?.SetActive(false);

    protected override void Wake()
    {
        this.Listen(MainButton.OnClick, HandleItemSelected);
        this.Listen(m_Travel.OnArrived, () => FadeTexts(1));
        this.Listen(Core.TokenizationManager.OnLearnLanguageChanged, SetupView);
        this.Listen(LocalizationManager.Instance.OnLanguageChanged, SetupView);
    }

    /// <summary>
    /// A disabled card goes back to its start, so the next entrance plays from there.
    /// </summary>
    protected override void OnDisable() => RewindTween();

    protected virtual void SetupView()
    {
        // Without a set there is nothing to show, and the view stays as it was built.
        if (m_WordsSet is not { } set)
            return;
        // Zero or less means open: 30 required and 30 collected gives 0 and unlocks, while 28
        // collected gives 2 and stays locked.
        int starsLeft = set.StarsRequired - WordsApp.Instance.PlayerProfile.AllCollectedStars;
        MainButton.Named(set.Category.ToString());
        m_WordSetTitleLabel.SetLocalizationKey(set.TitleKey);
        IconImage.Sprite = MenuKit.ThemeOf(set)?.MenuIcon;
        m_StarsLeftLabel.SetStarsLeft(starsLeft);
        // The share of the stars that can be won: 45 from 10 levels is 45 / 60 = 0.75. The cast
        // keeps the division from dropping the fraction.
        m_ProgressImage.Value = (float)Core.WordsDataManager.GetResult(set.Category) / (set.LevelDefinitions.Count * STARS_PER_LEVEL);
        SetUnlocked(starsLeft <= 0);
    }

    protected virtual void HandleItemSelected() => OnMenuItemSelected.Invoke(m_WordsSet);

    private void SetUnlocked(bool isUnlocked)
    {
        MainButton.Interactable = isUnlocked;
        MainButton.Face.Tone = isUnlocked ? Palette.Card : Palette.Locked;
        Array.ForEach(m_UnlockedContent, part => part.SetActive(isUnlocked));
        Array.ForEach(m_LockedContent, part => part.SetActive(!isUnlocked));
    }

    private void FadeTexts(float alpha)
    {
        // Clears the previous fade, so that fading in and fading out never pull at the same alpha.
        m_TextFadeTween.ClearTween();
        m_TextFadeTween = m_Texts.TweenAlpha(alpha, FADE_DURATION);
    }
}
