namespace Words;

/// <summary>Announces the calendar. A popup that is already open keeps its texts.</summary>
public sealed class CreateCalendarPopupCommand : InstantCommand
{
    public string TitleKey { get; init; } = "";
    public string DescriptionKey { get; init; } = "";

    protected override void Act()
    {
        var panels = UIManager.Instance;
        if (panels.GetPanel(PanelID.CalendarUnlockedPopup) is null)
            panels.CreatePanel<UICalendarUnlockedPopup>(PanelID.CalendarUnlockedPopup).SetLocalizationKeys(TitleKey, DescriptionKey);
    }
}
