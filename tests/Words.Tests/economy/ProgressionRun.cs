/*
 * Runs the progression managers on a bare host, without scenes or a driver. Start builds a host
 * around the test's own store, log and clock, then initializes the managers in a fixed order; a
 * later Start first saves and shuts down the previous run. Time and statistics move only when a
 * test calls for it, through WallClock, Count and Tick.
 */
namespace Words.Tests;

/// <summary>The statistics, achievements, avatar and quests on a store and a clock that outlive a restart.</summary>
public abstract class ProgressionRun : IDisposable
{
    private Host? m_Host;

    protected MemoryStore Store { get; } = new();
    protected MemoryLog Logged { get; } = new();
    protected ManualClock WallClock { get; } = new(new DateTime(2030, 5, 1, 10, 0, 0));

    protected static WordsApp App => WordsApp.Instance;

    public void Dispose()
    {
        m_Host?.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Ends the current run, if any, and starts another. <paramref name="prepare"/> runs before anything loads.</summary>
    protected void Start(Action? prepare = null)
    {
        if (m_Host is not null)
            Stop();
        m_Host = new Host(new HostOptions { Store = Store, Log = Logged, Clock = WallClock, Seed = 1, Strict = true });
        // The host must exist by now so that resources can be loaded and edited, yet no manager
        // has read them.
        prepare?.Invoke();
        App.AchievementManager.Initialize();
        App.AvatarManager.Initialize();
        App.PlayerProfile.PlayerStatistics.LoadLocal();
        App.GlobalGameplayCore.QuestsManager.Initialize();
        App.GlobalGameplayCore.QuestScheduler.Initialize();
    }

    protected static void Count(EPlayerStatisticType statistic, int amount)
    {
        App.PlayerProfile.PlayerStatistics.AddToStatistic(statistic, amount);
        // The tick lets quests take in the new amount before the caller looks.
        Tick();
    }

    protected static void Tick() => TimeManagement.Get().CustomUpdate();

    private void Stop()
    {
        // Statistics are saved explicitly, and before the host goes, or the next run would load
        // older counts.
        App.PlayerProfile.PlayerStatistics.SaveLocal();
        App.AchievementManager.UnInitialize();
        App.GlobalGameplayCore.QuestsManager.UnInitialize();
        App.GlobalGameplayCore.QuestScheduler.Uninitialize();
        App.AvatarManager.UnInitialize();
        m_Host?.Dispose();
    }
}
