namespace Words.UI;

/// <summary>Offers a topic's modes. It slides away, reports the first mode pressed or that there was none, and closes itself.</summary>
public sealed partial class UIModeSelectionPanel : UIPanel
{
    private readonly UITweenAnimator[] m_TweenAnimators = new UITweenAnimator[4];
    private BaseGameModeButton[] m_GameModeButtons = [];
    private UIButton m_CloseButton = null!;
    private UILabel m_TitleLabel = null!;
    private Image m_ThemeImage = null!;
    private UITweenAnimator m_HeaderTween = null!;
    private AGameData? m_Chosen;
    private bool m_IsClosing;

    public Event<AGameData> OnPlayGamePressed { get; } = new();
    public Event OnBack { get; } = new();

    public void Initialize(WordsSetDefinition set)
    {
        foreach (var button in m_GameModeButtons)
            button.Initialize(set);
        m_TitleLabel.SetLocalizationKey(set.TitleKey);
        m_ThemeImage.ShowTheme(set);
    }

    /// <summary>Plays the closing animation. Harmless twice.</summary>
    public void UnInitialize()
    {
        if (m_IsClosing)
            return;
        m_IsClosing = true;
        // An animator that moves on two axes completes twice, and the record must be passed on only once.
        m_HeaderTween.OnComplete.AddListener(HandleClose, invokeOnce: true);
        foreach (var animator in m_TweenAnimators.Append(m_HeaderTween))
            animator.InitializeTween(backToInitPos: true);
        FadeOut();
    }

    protected override void Wake()
    {
        this.Listen(m_CloseButton.OnClick, UnInitialize);
        foreach (var button in m_GameModeButtons)
            this.Listen(button.OnPlayGame, HandleGameButtonPressed);
    }

    protected override void OnDestroy()
    {
        OnPlayGamePressed.RemoveAllListeners();
        OnBack.RemoveAllListeners();
    }

    private void HandleGameButtonPressed(AGameData data)
    {
        m_Chosen ??= data;
        UnInitialize();
    }

    private void HandleClose()
    {
        if (m_Chosen is null)
            OnBack.Invoke();
        else
            OnPlayGamePressed.Invoke(m_Chosen);
        Close();
    }
}
