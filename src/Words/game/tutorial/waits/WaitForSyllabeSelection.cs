namespace Words;

/// <summary>Waits for a part to be added to the answer line.</summary>
public sealed class WaitForSyllabeSelection : ListeningCommand
{
    protected override void OnEnter() =>
        ListenOrContinue(Panels.GetPanel<UIWordsGamePanel>(PanelID.WordsGamePanel)?.SelectedItems.OnWordSelected, Continue);
}
