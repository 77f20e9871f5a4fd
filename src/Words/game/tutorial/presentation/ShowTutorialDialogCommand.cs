namespace Words;

/// <summary>Has the owl say something, and waits for a press, a time, the first of the two, or neither. The dialog stays open.</summary>
public sealed class ShowTutorialDialogCommand : ListeningCommand
{
    /// <summary>A localization key.</summary>
    public string TutorialDialogText { get; init; } = "";

    public bool VisibleBox { get; init; } = true;

    /// <summary>Keeps an arrow that an earlier command has shown.</summary>
    public bool ArrowVisible { get; init; }

    public bool WaitForContinue { get; init; }
    public bool WaitForAutoContinue { get; init; }
    public float AutoContinueWaitTime { get; init; }
    public bool SetCustomPositionY { get; init; }
    public float CustomPositionY { get; init; }

    protected override void OnEnter()
    {
        if (GameInstancesManager.ActiveController is { EnableTutorial: false })
        {
            Continue();
            return;
        }
        var dialog = ShowDialog();
        if (WaitForContinue)
            Listen(dialog.OnContinuePressed, Continue);
        if (WaitForAutoContinue)
            ContinueAfter(Wait.Seconds(AutoContinueWaitTime));
        ContinueIf(!WaitForContinue && !WaitForAutoContinue);
    }

    private UITutorialDialog ShowDialog()
    {
        var dialog = Panels.CreatePanel<UITutorialDialog>(PanelID.TutorialDialog);
        dialog.Initialize();
        dialog.Show();
        dialog.SetMessageBoxVisibility(VisibleBox);
        dialog.SetTextKey(TutorialDialogText);
        dialog.ShowContinueButton(WaitForContinue);
        dialog.SetHideTouchScreen(WaitForContinue);
        if (!ArrowVisible)
            dialog.SetArrow(ETutorialArrow.Right, Vector2.Zero, visible: false, correctAspect: false);
        if (SetCustomPositionY)
            dialog.SetTutorialPosY(CustomPositionY);
        return dialog;
    }
}
