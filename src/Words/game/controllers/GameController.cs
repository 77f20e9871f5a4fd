/*
 * Keeps the state that a match needs under any rules and announces some of its changes through
 * events. SetGameOwner has to run before GameData is read, since that goes through GameOwner. A
 * pause comes in through OnGamePause, called by EnablePause and DisablePause or by a listener on
 * the core's pause event. EachFrame gathers the played time, and DestroySelf hands that time to
 * the player's profile before it destroys the node.
 */
namespace Words.Gameplay;

/// <summary>What every match needs whatever its rules: pause, time spent, and the end of a level with the player's choices.</summary>
public abstract partial class GameController : Component
{
    private int m_GameId = -1;

    public Event<bool> OnPauseGame { get; } = new();
    public Event OnLastLevelCompleted { get; } = new();
    public Event<bool> OnCanSkipLevelChanged { get; } = new();

    /// <summary>Set before the controller's first frame.</summary>
    public WordsGame GameOwner { get; private set; } = null!;

    public Camera RenderCamera { get; } = new();
    public bool IsPaused { get; private set; }
    public bool BlockInput { get; private set; } = true;
    public bool CanSkipLevel { get; private set; }
    public int CollectedStars { get; set; }
    public int Score { get; protected set; }
    public int GoldCollectedOnLevel { get; private set; }

    /// <summary>Seconds in which game time ran.</summary>
    public float TimeSpent { get; private set; }

    protected static GameplayCore Core => WordsApp.Instance.GlobalGameplayCore;
    protected static FirebaseAnalytics Analytics => WordsApp.Instance.Analytics;
    protected ProtoGameData GameData => GameOwner.CurrentGameData;

    public void SetGameOwner(WordsGame owner) => GameOwner = owner;

    public void SetGameId(int id) => m_GameId = id;

    public int GetGameId() => m_GameId;

    public void SetCameraActive(bool enabled) => RenderCamera.Enabled = enabled;

    public void EnablePause() => OnGamePause(true);

    public void DisablePause() => OnGamePause(false);

    public void OnGamePause(bool pauseEnabled)
    {
        // The event goes out before IsPaused changes, so a listener has to use the argument:
        // inside the handler the property still holds the old value.
        OnPauseGame.Invoke(pauseEnabled);
        IsPaused = pauseEnabled;
    }

    public void DisableInput() => BlockInput = true;

    public void EnableInput() => BlockInput = false;

    public void AddGold(int amount) => GoldCollectedOnLevel += amount;

    public void ResetGoldCollected() => GoldCollectedOnLevel = 0;

    public void SetCanLevelSkip(bool canSkip)
    {
        if (canSkip == CanSkipLevel)
            return;
        CanSkipLevel = canSkip;
        OnCanSkipLevelChanged.Invoke(canSkip);
    }

    public bool ShouldPlayFX() => GameOwner.IsActivated || !WordsApp.Instance.GameInstancesManager.HasActiveInstance();

    public void DestroySelf()
    {
        WordsApp.Instance.PlayerProfile.UpdateTimeSpentInGame(TimeSpent);
        Node.Destroy();
    }

    protected override void Wake()
    {
        // A pause that began before this controller woke raised its event too early to be heard,
        // so it is picked up here.
        if (Core.GamePaused)
            EnablePause();
    }

    protected override void EachFrame()
    {
        // The global clock decides here, not IsPaused, which only reflects the last call of
        // OnGamePause.
        if (!TimeManagement.Get().IsPaused())
            TimeSpent += Time.Delta;
    }

    protected override void OnDestroy()
    {
        OnCanSkipLevelChanged.RemoveAllListeners();
        OnPauseGame.RemoveAllListeners();
    }
}
