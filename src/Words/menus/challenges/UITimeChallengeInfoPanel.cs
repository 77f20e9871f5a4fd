namespace Words.UI;

public sealed class UITimeChallengeInfoPanel : UIChallengeInfoPanel
{
    /// <summary>Raised on a click for a free level, and after a video for any other.</summary>
    public Event OnPlayPressed { get; } = new();

    public void SetLevelIndex(int level) => LevelLabel.SetLevel(level);

    /// <summary>Sets the play button up for this level, whatever it was set up for before.</summary>
    public void SetRvState(int level)
    {
        bool isFree = level <= FREE_LEVELS;
        PlayButton.Rearm();
        PlayButton.SetAdsLocked(isFree);
        PlayButton.VideoIcon.Node.SetActive(!isFree);
    }

    protected override void Wake()
    {
        base.Wake();
        this.Listen(PlayButton.OnRvShowSuccess, HandlePlayGame);
    }

    private void HandlePlayGame()
    {
        PlayButton.Button.Interactable = false;
        OnPlayPressed.Invoke();
    }

    [PanelTemplate(PanelID.TimeChallengeInfoPanel)]
    private Node Template() => Build(GameType.TimeChallenge, "challenge_selection_time_challenge", "game_mode_challenge_time_desc");
}
