/*
 * Shows a short praise whose parts the caller switches one by one: the opening and closing of the
 * slab, the effects, the text and a button the size of the screen. Effects, text and button start
 * hidden, and the slab starts at scale 0. A tap on the button is only passed on as
 * OnContinuePressed, so the listener has to close the message and switch its parts off.
 */
namespace Words.UI;

/// <summary>A word of praise from the owl. It stays alive, scaled away, between messages.</summary>
public sealed class UIMessageSmallerSorcerers : UIPanel
{
    /// <summary>
    /// Without this setting the message would open along with the panel instead of waiting for
    /// TweenOpen.
    /// </summary>
    private readonly PopupAnimation m_AnimationMessage = new() { StartWithOpen = false };
    private Node m_VFXSystem = null!;
    private UILabel m_SorcerersMessage = null!;
    private UIButton m_SorcerersMessageBtn = null!;

    public Event OnContinuePressed { get; } = new();

    // Only the trigger: a guarded opening would swallow the closing that a quick tap asks for.
    public void TweenOpen() => m_AnimationMessage.TriggerOpenAnimation();

    public void TweenClose() => m_AnimationMessage.CloseAnimation();

    public void SetTextKey(string key) => m_SorcerersMessage.SetLocalizationKey(key);

    public void SwitchVFX(bool shown) => m_VFXSystem.SetActive(shown);

    public void SwtichStatusMessage(bool shown) => m_SorcerersMessage.Node.SetActive(shown);

    public void SwitchTouchScreen(bool shown) => m_SorcerersMessageBtn.Node.SetActive(shown);

    /// <summary>
    /// The answer comes from the two switches and not from the animation, so both have to be turned
    /// off before it becomes false.
    /// </summary>
    public bool CheckIsShowingMessage() => m_SorcerersMessage.Node.ActiveSelf || m_SorcerersMessageBtn.Node.ActiveSelf;

    protected override void FirstFrame() => this.Listen(m_SorcerersMessageBtn.OnClick, OnContinuePressed.Invoke);

    [PanelTemplate(PanelID.MessageSmallerSorceress)]
    private Node Template() => Kit.Panel(this).Holding(
        m_VFXSystem = Kit.Area(0, 0).At(0, 480).Hidden().Holding(Kit.Rays(900).PopsIn(), Kit.Confetti()),
        Kit.Slab(760, 190, Palette.Reward, Kit.POPUP_RADIUS).At(0, 350).Rotated(3).Scaled(0).Holding(
            Kit.Owl(280, "happy").Top(-268),
            Kit.Icon("star", 110).Left(-44).Top(-40).Rotated(18),
            Kit.Icon("star", 84).Right(-30).Bottom(-30).Rotated(-14),
            m_SorcerersMessage = Kit.Text(size: TextSize.HERO, color: Palette.Reward.Ink).Sized(660, 130).Hidden())
            .With(Kit.PopupAnimator(), m_AnimationMessage),
        m_SorcerersMessageBtn = Kit.Bare("Continue", Screen.WIDTH, Screen.HEIGHT).Hidden());
}
