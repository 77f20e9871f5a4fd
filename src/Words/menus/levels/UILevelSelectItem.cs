/*
 * Decides whether a level can be played and reports a press with the level's definition.
 * Initialize works out Stars and State from the player's stars and best results, then SetupView
 * fills the views and paints the card. Later results do not reach the card unless Initialize runs
 * again. ShowUpSelectionItem and RewindSelectionItem just move it in and out.
 */
namespace Words.UI;

/// <summary>How a level stands. <see cref="Waiting"/> is open by stars, but the level before it has not been passed.</summary>
public enum ELevelState { Passed, Locked, Open, Waiting }

/// <summary>A level's card. Its state is decided once, when it is initialized.</summary>
public sealed partial class UILevelSelectItem : Component
{
    private readonly CardTravel m_Travel = new();
    private WordsLevelDefinition m_Data = null!;
    private GameOverStarController m_FilledStarsController = null!;
    private UIButton m_PlayButton = null!;
    private UILabel m_LevelLabel = null!;
    private UILabel m_LockedLabel = null!;
    private Box m_PlayButtonImage = null!;
    private Image m_PlayGlyph = null!;
    private Node m_LockedContent = null!;
    private Node m_PassedLevelMark = null!;

    public Event<WordsLevelDefinition> OnPlayPressed { get; } = new();

    public ELevelState State { get; private set; }
    public int Stars { get; private set; }

    public void Initialize(WordsLevelDefinition level, EGameMode mode)
    {
        m_Data = level;
        // A random game keeps its stars with those of the classic mode.
        var savedUnder = mode == EGameMode.RandomMode ? EGameMode.Level : mode;
        // With 12 stars required and 9 collected, 3 are left; with 15 collected it is -3, which
        // counts as enough.
        int starsLeft = level.StarsRequired - WordsApp.Instance.PlayerProfile.AllCollectedStars;
        // Other modes look up no result and get 0 stars, so their levels cannot become Passed.
        Stars = savedUnder is EGameMode.Level or EGameMode.TimeChallenge ? BestResult(savedUnder, level.Level) : 0;
        // The order decides. Earned stars make a level Passed even if its requirement is not met,
        // and the requirement is tested before the previous level, so a card short of stars is
        // Locked whatever came before it.
        State = Stars > 0 ? ELevelState.Passed
            : starsLeft > 0 ? ELevelState.Locked
            : IsPreviousLevelPassed(savedUnder) ? ELevelState.Open
            : ELevelState.Waiting;
        // The number can be zero or negative here, but the label belongs to the locked content,
        // which is hidden in the other states.
        m_LockedLabel.SetStarsLeft(starsLeft);
        SetupView();
    }

    public void ShowUpSelectionItem() => m_Travel.Play();

    public void RewindSelectionItem() => m_Travel.SmoothRewind();

    protected override void Wake() => this.Listen(m_PlayButton.OnClick, HandlePlayButtonPressed);

    private void HandlePlayButtonPressed() => OnPlayPressed.Invoke(m_Data);

    /// <summary>
    /// Level 1 has no level before it, so its star requirement alone decides whether it opens.
    /// </summary>
    private bool IsPreviousLevelPassed(EGameMode mode) => m_Data.Level == 1 || BestResult(mode, m_Data.Level - 1) > 0;

    private int BestResult(EGameMode mode, int level)
    {
        var core = WordsApp.Instance.GlobalGameplayCore;
        // Results are looked up for the current learning language too, so the same level can have
        // another state in another language.
        return core.WordsDataManager.GetBestResult(m_Data.WordSetId, mode, level, core.TokenizationManager.CurrentLearnLanguage);
    }

    private void SetupView()
    {
        m_LevelLabel.SetRawText(m_Data.Level.ToString(Host.Current.Culture));
        // The button's name is taken from the label, so the label has to be set first. A Waiting
        // level shows its plate but cannot be pressed.
        m_PlayButton.Named("Level" + m_LevelLabel.Text).Interactable = State is ELevelState.Passed or ELevelState.Open;
        m_FilledStarsController.PlayStarsFillAnimations(Stars);
        SetLockedView(State == ELevelState.Locked);
        m_PassedLevelMark.SetActive(State == ELevelState.Passed);
        Paint();
    }

    private void SetLockedView(bool isLocked)
    {
        m_FilledStarsController.Node.SetActive(!isLocked);
        m_PlayButtonImage.Node.SetActive(!isLocked);
        m_LockedContent.SetActive(isLocked);
    }
}
