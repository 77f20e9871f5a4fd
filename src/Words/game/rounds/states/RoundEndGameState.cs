/*
 * Holds the match after a round until the player has closed the results, and the gift popup if one
 * is due. Entering clears the flag that HandleCompleteRoundPanelClosed sets. The way on then leads
 * to RoundStart.
 */
namespace Words.Gameplay;

/// <summary>Between two rounds. The first rounds of a match each end with a part of a gift.</summary>
public sealed class RoundEndGameState() : BaseGameState(GameStateId.RoundEnd)
{
    public const int GIFT_PARTS_DURING_GAME = 2;

    private bool m_CanTransitionToNextState;

    public Event<int> OnOpponentsCountChanged { get; } = new();

    public override void OnEnterState(int prevState)
    {
        base.OnEnterState(prevState);
        m_CanTransitionToNextState = false;
    }

    public override bool CanTransitionToNextState() => m_CanTransitionToNextState;

    public override GameStateId GetNextState() => GameStateId.RoundStart;

    public void HandleCompleteRoundPanelClosed(PanelID panelId)
    {
        // With 0 or 1 parts received the gift is shown and its closing opens the way. From 2 on,
        // or if the popup can't be created, closing the RoundCompleted panel does.
        bool isGiftDue = GameController.GameOwner.GiftPartsReceived < GIFT_PARTS_DURING_GAME;
        if (isGiftDue && UIManager.Instance.CreatePanel(PanelID.GiftPopup) is { } gift)
            gift.OnPanelClose.AddListener(_ => m_CanTransitionToNextState = true);
        else if (panelId == PanelID.RoundCompleted)
            m_CanTransitionToNextState = true;
    }
}
