namespace Words;

/// <summary>Switches the open dialog's highlight on the board on or off.</summary>
public sealed class ShowVFXI : InstantCommand
{
    public bool ActiveVFXI { get; init; }
    public PipePosition PositionPipes { get; init; }

    protected override void Act()
    {
        if (UITutorialDialog.Live is { } dialog)
            dialog.SetIluminationItem(dialog.GetNormalizeViewportPipePostion(PositionPipes), ActiveVFXI);
    }
}
