namespace Words;

/// <summary>Waits for the player's profile to be at exactly this level.</summary>
public sealed class WaitForLevelPlayerLoadCommand : ListeningCommand
{
    public int LevelNum { get; init; }

    protected override void OnEnter()
    {
        Listen(App.PlayerProfile.OnLevelUp, level => ContinueIf(level == LevelNum));
        ContinueIf(App.PlayerProfile.Level == LevelNum);
    }
}
