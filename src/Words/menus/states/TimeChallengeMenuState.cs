namespace Words;

/// <summary>The time challenge's list, with an info panel between picking a level and playing it.</summary>
public sealed class TimeChallengeMenuState() : LevelListMenuState(
    MenuStateId.TimeChallengeSelectMenu, PanelID.TimeChallengeLevelMenu, GameType.TimeChallenge, EGameMode.TimeChallenge)
{
    private UITimeChallengeInfoPanel m_TimeChallengeInfoPanel = null!;
    private ProtoGameData m_Data = null!;

    public override void OnEnterState(int prevState)
    {
        m_TimeChallengeInfoPanel = CreateAnew<UITimeChallengeInfoPanel>(PanelID.TimeChallengeInfoPanel);
        m_TimeChallengeInfoPanel.Hide();
        Listen(m_TimeChallengeInfoPanel.OnPlayPressed, () => OnPlayGame.Invoke(m_Data));
        Listen(m_TimeChallengeInfoPanel.OnPanelHide, HandleInfoHidden);
        base.OnEnterState(prevState);
    }

    public override void OnLeaveState(int newState)
    {
        FadeAway(m_TimeChallengeInfoPanel);
        base.OnLeaveState(newState);
    }

    protected override void Pick(ProtoGameData data)
    {
        m_Data = data;
        m_TimeChallengeInfoPanel.SetLevelIndex(data.Level);
        m_TimeChallengeInfoPanel.SetRvState(data.Level);
        m_TimeChallengeInfoPanel.Show();
    }

    // Without a list behind the info panel, nothing would be left to press.
    private void HandleInfoHidden(PanelID panel)
    {
        if (!ShowsList)
            HandleBackPressed();
    }
}
