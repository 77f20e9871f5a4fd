/*
 * Announces the calendar with a title, a description and a confirm button that closes it. Template
 * builds the controls with default texts, and Wake then connects the button.
 */
namespace Words.UI;

public sealed class UICalendarUnlockedPopup : UIPanel
{
    private UILabel m_Title = null!;
    private UILabel m_Description = null!;
    private UIButton m_ConfirmButton = null!;

    /// <summary>
    /// Replaces the default keys given in Template, so a caller that wants the standard wording
    /// need not call this. Template must have run, as it creates both labels.
    /// </summary>
    public void SetLocalizationKeys(string title, string description)
    {
        m_Title.SetLocalizationKey(title);
        m_Description.SetLocalizationKey(description);
    }

    protected override void Wake() => this.Listen(m_ConfirmButton.OnClick, Close);

    [PanelTemplate(PanelID.CalendarUnlockedPopup)]
    private Node Template() => Kit.Panel(this).Holding(
        Kit.Scrim(),
        Kit.Rays(900).At(0, 330).PopsIn(),
        Kit.Popup(920, 700).At(0, -120).With(Kit.PopupAnimator(), new PopupAnimation()).Holding(
            Kit.Icon("calendar", 360).Top(-270).PopsIn(0.1f),
            m_Title = Kit.Text("calendar_unlocked_title", TextSize.HEADING).Sized(800, 150).Top(116),
            m_Description = Kit.Paragraph("calendar_unlocked_desc").Sized(760, 170).Top(276),
            m_ConfirmButton = Kit.Button("Confirm", "unlock_calendar_confirm", Palette.Go).Bottom(68)),
        Kit.Confetti().At(0, 330));
}
