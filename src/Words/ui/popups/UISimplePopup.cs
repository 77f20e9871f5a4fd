/*
 * Asks a yes-or-no question or shows a notice, and raises the answer as an event. Initialize sets
 * the texts and buttons, and a click then goes through Answer, which starts the closing animation
 * and a fade together. Only the end of the fade invokes OnPopupResult. Open adds a listener that
 * closes the panel; a caller that uses Initialize directly has to add its own.
 */
namespace Words.UI;

public enum EPopupMode { YesNo, Ok }

public enum ESimplePopupResult { Yes, No }

/// <summary>The shared message popup. It reports the answer once it has faded out, and leaves closing to its caller.</summary>
public sealed partial class UISimplePopup : UIPanel
{
    private UILabel m_Title = null!;
    private UILabel m_Description = null!;
    private UIButton m_ConfirmButton = null!;
    private UIButton m_CancelButton = null!;
    private UIButton m_CloseButton = null!;
    private Animator m_Animator = null!;

    public Event<ESimplePopupResult> OnPopupResult { get; } = new();

    /// <summary>
    /// The whole calling convention: shows the popup with two text keys, closes it on an answer and passes the answer on.
    /// </summary>
    public static UISimplePopup Open(
        EPopupMode mode, string titleKey, string descrKey, Action<ESimplePopupResult>? onResult = null, bool isDescrKey = true)
    {
        var popup = UIManager.Instance.GetSimplePopupPanel();
        popup.Initialize(mode, titleKey, descrKey, isDescrKey: isDescrKey);
        popup.OnPopupResult.AddListener(result =>
        {
            popup.Close();
            onResult?.Invoke(result);
        });
        return popup;
    }

    /// <summary>
    /// A text whose flag is false is shown as it stands instead of being looked up.
    /// </summary>
    public void Initialize(EPopupMode mode, string titleKey, string descrKey, bool isTitleKey = true, bool isDescrKey = true)
    {
        m_Title.SetRawText(isTitleKey ? LocalizationManager.Instance.GetLocalizedText(titleKey) : titleKey);
        m_Description.SetRawText(isDescrKey ? LocalizationManager.Instance.GetLocalizedText(descrKey) : descrKey);
        // In Ok mode only this button goes. The close button stays and answers No, so a notice can
        // give either result.
        m_CancelButton.Node.SetActive(mode == EPopupMode.YesNo);
        m_CancelButton.Label.SetLocalizationKey("simple_no");
        m_ConfirmButton.Label.SetLocalizationKey(mode == EPopupMode.YesNo ? "simple_yes" : "simple_accept");
    }

    public void DisableButtons() => m_ConfirmButton.Interactable = m_CancelButton.Interactable = m_CloseButton.Interactable = false;

    protected override void Wake()
    {
        this.Listen(m_ConfirmButton.OnClick, () => Answer(ESimplePopupResult.Yes));
        this.Listen(m_CancelButton.OnClick, () => Answer(ESimplePopupResult.No));
        this.Listen(m_CloseButton.OnClick, () => Answer(ESimplePopupResult.No));
    }

    protected override void OnDestroy() => OnPopupResult.RemoveAllListeners();

    private void Answer(ESimplePopupResult result)
    {
        // Locked before the fade begins, or a second click during it could give a second answer.
        DisableButtons();
        m_Animator.SetTrigger(UIAnimUtils.POPUP_CLOSE_TRIGGER);
        Fade!.FadeOut(() => OnPopupResult.Invoke(result));
    }
}
