namespace Words;

/// <summary>What starting a level costs. A point comes back every hour, and bonus energy is spent before any of them.</summary>
public sealed class EnergyManager
{
    public const string PLAYER_CURRENT_ENERGY = "player_energy";
    public const string PLAYER_BONUS_ENERGY = "player_bonus_energy";
    public const string PLAYER_ENERGY_TIMER = "energy_timer";
    public const int BASE_MAX_ENERGY = 5;
    public const double HOURLY_RECHARGE_DELAY = 1.0;
    private const int FRAMES_BETWEEN_CHECKS = 60;

    private DateTime m_CounterStartTime;
    private int m_FrameCheckCounter;

    /// <summary>Raised when a point is spent or recharged, but not for bonus energy.</summary>
    public Event OnEnergyUpdated { get; } = new();

    public int CurrentEnergy { get; private set; } = 2;
    public int BonusEnergy { get; private set; } = 3;
    public int MaxEnergy => BASE_MAX_ENERGY;

    /// <summary>Bonus energy does not count.</summary>
    public bool HasEnergy => CurrentEnergy > 0;

    public bool HasCounterActive { get; private set; }

    /// <summary>How long the next point has been recharging.</summary>
    public TimeSpan CurrentEnergyTimeSpan => Clock.UtcNow - m_CounterStartTime;

    /// <summary>What a countdown shows: from a second short of the hour down to 0.</summary>
    public int SecondsToNextPoint =>
        (int)Math.Max(0, HOURLY_RECHARGE_DELAY * TimeSpan.SecondsPerHour - 1 - Math.Floor(Math.Max(0, CurrentEnergyTimeSpan.TotalSeconds)));

    private static SaveManager Saves => SaveManager.Instance;

    public void Initialize() => LoadLocal();

    public void Uninitialize() => SaveLocal();

    public void LoadLocal()
    {
        CurrentEnergy = Math.Max(Saves.LoadInt(PLAYER_CURRENT_ENERGY, MaxEnergy), 0);
        BonusEnergy = Saves.LoadInt(PLAYER_BONUS_ENERGY, AdsManager.Instance.RemoteConfig.InitialEnergyBonus);
        // A start in the future, as when another culture swaps its day and month, would hold up the recharge for months.
        if (SavedText.LoadDate(PLAYER_ENERGY_TIMER) is { } start)
            m_CounterStartTime = start < Clock.UtcNow ? start : Clock.UtcNow;
        if (CurrentEnergy < MaxEnergy)
            Recharge(Math.Clamp(CalculateHoursPassed(), 0, MaxEnergy));
    }

    /// <summary>The amounts and the timer reach storage in one flush, so that they always belong together.</summary>
    public void SaveLocal()
    {
        Saves.SaveInt(PLAYER_CURRENT_ENERGY, CurrentEnergy);
        Saves.SaveInt(PLAYER_BONUS_ENERGY, BonusEnergy);
        if (HasCounterActive)
            SavedText.SaveDate(PLAYER_ENERGY_TIMER, m_CounterStartTime);
        Saves.Flush();
    }

    /// <summary>Restarts the running hour. The amounts stay.</summary>
    public void ClearAllSavedData()
    {
        m_CounterStartTime = Clock.UtcNow;
        SaveLocal();
        LoadLocal();
    }

    public void Update()
    {
        if (!HasCounterActive || ++m_FrameCheckCounter <= FRAMES_BETWEEN_CHECKS)
            return;
        m_FrameCheckCounter = 0;
        CheckEnergyTimer();
    }

    /// <summary>Gives at most one point, however long the counter has run.</summary>
    public void CheckEnergyTimer()
    {
        if (CalculateHoursPassed() < HOURLY_RECHARGE_DELAY)
            return;
        Recharge(1);
        OnEnergyUpdated.Invoke();
    }

    public int CalculateHoursPassed() => (int)CurrentEnergyTimeSpan.TotalHours;

    public void SpendEnergy()
    {
        if (BonusEnergy > 0)
        {
            BonusEnergy--;
            return;
        }
        CurrentEnergy = Math.Clamp(CurrentEnergy - 1, 0, MaxEnergy);
        if (!HasCounterActive)
            m_CounterStartTime = Clock.UtcNow;
        HasCounterActive = true;
        OnEnergyUpdated.Invoke();
    }

    /// <summary>The running hour's share of a bar segment, unclamped and without the segment's start; 1 at full energy.</summary>
    public float GetEnergyRechargePercentage(float minValue, float maxValue) =>
        CurrentEnergy == MaxEnergy ? 1 : (maxValue - minValue) * (float)(CurrentEnergyTimeSpan.TotalHours / HOURLY_RECHARGE_DELAY);

    private void Recharge(int points)
    {
        CurrentEnergy = Math.Min(CurrentEnergy + points, MaxEnergy);
        HasCounterActive = CurrentEnergy < MaxEnergy;
        if (points > 0)
            m_CounterStartTime = Clock.UtcNow;
    }
}
