namespace Words;

/// <summary>Whether an arrow points at the middle of the board or at a place on the screen.</summary>
public enum EArrowType { Gameplay, Menu }

/// <summary>Places, turns and animates the arrow of the open dialog.</summary>
public sealed class ShowTutorialArrowCommand : InstantCommand
{
    public bool ArrowVisible { get; init; }
    public bool CorrectAspectRatio { get; init; }
    public ETutorialArrow ArrowType { get; init; }
    public float XArrowPos { get; init; } = 0.5f;
    public float YArrowPos { get; init; } = 0.5f;
    public PipePosition PipePosition { get; init; }
    public EArrowType ArrowStateType { get; init; }
    public EAnimationType Animation { get; init; }

    protected override void Act()
    {
        if (UITutorialDialog.Live is not { } dialog)
            return;
        var position = ArrowStateType == EArrowType.Menu ? new(XArrowPos, YArrowPos) : dialog.GetNormalizeViewportPipePostion(PipePosition);
        dialog.SetArrow(ArrowType, position, ArrowVisible, CorrectAspectRatio);
        dialog.SetAnimationType(Animation);
    }
}
