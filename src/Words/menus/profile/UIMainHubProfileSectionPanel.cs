/*
 * Shows one play button and passes its press on through OnCustomGamePressed. Initialize writes the
 * level into the button's label, and Wake ties it to language changes because the label holds text
 * that is already formatted. Wake does not call Initialize itself, so the owner does that for the
 * first text.
 */
namespace Words.UI;

/// <summary>A hub section with one button, which names the standard game's next level.</summary>
public sealed class UIMainHubProfileSectionPanel : UIPanel
{
    private UIButton m_CustomGameButton = null!;

    public Event OnCustomGamePressed { get; } = new();

    public static void HandleShowMorePanel() =>
        WordsApp.Instance.GlobalGameplayCore.PlayerActionsManager.InformAboutAction(EPlayerActionType.MinesHubSubMenu);

    public void Initialize()
    {
        // A Progress of 4 names level 5. Without a record a warning is logged and the label is
        // left blank.
        if (MenuKit.ProgressOf(GameType.Standard) is { } progress)
            m_CustomGameButton.Label.SetLevel(progress.Progress + 1);
        else
            m_CustomGameButton.Label.SetRawText("");
    }

    public void SetButtonsInteractable(bool interactable) => m_CustomGameButton.Interactable = interactable;

    /// <summary>
    /// Does nothing when the button has no animator.
    /// </summary>
    public void SetButtonsTrigger(string trigger) => m_CustomGameButton.Animator?.SetTrigger(trigger);

    protected override void Wake()
    {
        this.Listen(m_CustomGameButton.OnClick, OnCustomGamePressed.Invoke);
        this.Listen(LocalizationManager.Instance.OnLanguageChanged, Initialize);
    }

    [PanelTemplate(PanelID.MainHubProfileSection)]
    private Node Template() => Kit.Panel(this).Holding(
        Kit.Title("profile_section_title").Sized(MenuKit.WIDTH, 110).Top(300).PopsIn(),
        Kit.Area(620, 620).At(0, 90).PopsIn(0.1f).Holding(Kit.Rays(1000), Kit.Owl(620, "wave")),
        m_CustomGameButton = Kit.Button("CustomGame", tone: Palette.Go, height: 170, glyph: "play").Bottom(400).PopsIn(0.2f));
}
