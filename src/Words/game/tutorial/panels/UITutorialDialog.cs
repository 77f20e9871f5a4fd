namespace Words.UI;

public enum ETutorialArrow { Left, Down, Up, Right }

public enum EAnimationType { Down, Up, Click }

/// <summary>A cell of a board that is laid out as a grid.</summary>
public readonly record struct PipePosition(int X, int Y);

/// <summary>The owl with its speech bubble, and its arrow. Positions are fractions of the screen, from its bottom left.</summary>
public sealed partial class UITutorialDialog : UIPanel
{
    public const string ANIM_ARROW_DOWN_TRIGGER = "ArrowDown";
    public const string ANIM_ARROW_UP_TRIGGER = "ArrowUp";
    public const string ANIM_ARROW_CLICK_TRIGGER = "Click";

    private const float REFERENCE_ASPECT = 16 / 9f;

    private readonly FingerIconRegistry m_FingerIconRegistry = FingerIconRegistry.Shipped;
    private readonly Animator m_ArrowAnimator = new();
    private UILabel m_Text = null!;
    private Image m_FingerImage = null!;
    private UIButton m_ContinueButton = null!;
    private UIButton m_HideTouchScreen = null!;
    private Node m_MessageBox = null!;
    private Node m_IluminationItem = null!;
    private Node m_ContentTutorial = null!;

    public static UITutorialDialog? Live => UIManager.Instance.GetPanel<UITutorialDialog>(PanelID.TutorialDialog);

    /// <summary>Raised by the continue button and by the touch catcher.</summary>
    public Event OnContinuePressed { get; } = new();

    private Node ArrowRoot => m_ArrowAnimator.Node;

    /// <summary>Readies it for a new message. From the first message on, the tutorial counts as seen and is not started again.</summary>
    public void Initialize()
    {
        UnInitialize();
        ShowContinueButton(false);
        SetHideTouchScreen(false);
        m_ContinueButton.OnClick.AddListener(HandleContinuePressed);
        m_HideTouchScreen.OnClick.AddListener(HandleContinuePressed);
        WordsApp.Instance.AchievementManager.TryUpdateAchievement(EAchivement.TutorialCompleted, 1);
    }

    public void UnInitialize()
    {
        m_ContinueButton.OnClick.RemoveListener(HandleContinuePressed);
        m_HideTouchScreen.OnClick.RemoveListener(HandleContinuePressed);
    }

    public void HandleContinuePressed() => OnContinuePressed.Invoke();

    public void ShowContinueButton(bool visible) => m_ContinueButton.Node.SetActive(visible);

    /// <summary>Switches the touch catcher, which dims the screen and makes a press anywhere count as "continue".</summary>
    public void SetHideTouchScreen(bool active)
    {
        m_HideTouchScreen.Node.SetActive(active);
        m_Bubble.BlocksInput = !active;
    }

    public void SetMessageBoxVisibility(bool visible) => m_MessageBox.SetActive(visible);

    public bool GetMessageBoxVisibility() => m_MessageBox.ActiveSelf;

    public void SetTextKey(string locKey)
    {
        m_Text.SetLocalizationKey(locKey);
        Hop();
    }

    public void SetTutorialPosY(float posY) => m_ContentTutorial.LocalPosition = new Vector2(0, posY);

    public void SetPostionContentTutorial(Vector2 position) => m_ContentTutorial.Position = position;

    /// <summary>Puts the arrow's tip at the position.</summary>
    public void SetArrow(ETutorialArrow arrow, Vector2 position, bool visible, bool correctAspect)
    {
        float stretch = correctAspect ? Screen.Size.Y / Screen.Size.X / REFERENCE_ASPECT : 1;
        ArrowRoot.Rotation = arrow switch { ETutorialArrow.Right => 90, ETutorialArrow.Up => 180, ETutorialArrow.Left => 270, _ => 0 };
        ArrowRoot.LocalPosition = TutorialKit.ToLocal(position) * new Vector2(1, stretch);
        ArrowRoot.SetActive(visible);
    }

    public void SetAnimationType(EAnimationType type) => m_ArrowAnimator.SetTrigger(type switch
    {
        EAnimationType.Down => ANIM_ARROW_DOWN_TRIGGER,
        EAnimationType.Up => ANIM_ARROW_UP_TRIGGER,
        _ => ANIM_ARROW_CLICK_TRIGGER,
    });

    public void SetIluminationItem(Vector2 position, bool visible)
    {
        m_IluminationItem.SetActive(visible);
        m_IluminationItem.LocalPosition = TutorialKit.ToLocal(position);
    }

    /// <summary>The words board has no cells, so every position is the world's origin; outside a match, the middle of the screen.</summary>
    public Vector2 GetNormalizeViewportPipePostion(PipePosition pipePosition) =>
        GameInstancesManager.ActiveController?.RenderCamera.WorldToViewport(Vector2.Zero) ?? new Vector2(0.5f);

    public void SetFingerType(EFingerIcon type) => m_FingerImage.Sprite = m_FingerIconRegistry.GetIcon(type) ?? m_FingerImage.Sprite;

    /// <summary>Unlike the other positions, this one counts from the panel's middle.</summary>
    public void SetFingerPositionNormalized(Vector2 position) => m_FingerImage.Node.LocalPosition = position * Node.Size;
}
