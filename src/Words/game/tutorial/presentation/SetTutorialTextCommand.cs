namespace Words;

/// <summary>Sets the text of the tutorial strip.</summary>
public sealed class SetTutorialTextCommand : InstantCommand
{
    public string TutorialLocalizationKey { get; init; } = "";

    protected override void Act() =>
        UIManager.Instance.GetPanel<UITutorialPanel>(PanelID.TutorialPanel)?.SetLocalizationKey(TutorialLocalizationKey);
}
