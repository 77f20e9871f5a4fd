/*
 * Closes the tutorial dialog if one is live, and otherwise does nothing.
 */
namespace Words;

public sealed class HideTutorialDialogCommand : InstantCommand
{
    protected override void Act() => UITutorialDialog.Live?.Close();
}
