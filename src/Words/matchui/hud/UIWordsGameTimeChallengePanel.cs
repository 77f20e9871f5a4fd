/*
 * Puts the timed bonus box at NOTICE_TOP and the hint below it, at 232 + 176 + Kit.MARGIN.
 */
namespace Words.UI;

public sealed class UIWordsGameTimeChallengePanel : UIWordsGamePanel
{
    public UITimedEvent TimedEvent { get; } = new();

    [PanelTemplate(PanelID.WordsGameTimeChallengePanel)]
    private Node Template() => Build(hintTop: NOTICE_TOP + UITimedEvent.HEIGHT + Kit.MARGIN).Holding(TimedEvent.Build().Top(NOTICE_TOP));
}
