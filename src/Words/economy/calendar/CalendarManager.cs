using Network;

namespace Words;

/// <summary>Fifteen daily rewards, opened in order, one a day. Whoever opens a day also grants its reward.</summary>
public sealed class CalendarManager
{
    public const int CalendarDaysCount = 15;
    public const string CalendarSaveData = "calendar_data";
    private const int SPECIAL_DAY_INTERVAL = 5;

    /// <summary>The next day can be opened this long before midnight UTC, although the countdown runs to midnight.</summary>
    private static readonly TimeSpan s_HeadStart = TimeSpan.FromHours(3);

    private static readonly int[] s_GoldByDay =
    [
        100, 110, 120, 130, 200, 140, 150, 160, 170, 240, 180, 190, 200, 210, 300,
        220, 230, 240, 250, 350, 260, 270, 280, 290, 400, 300, 310, 320, 330, 450,
    ];

    private readonly List<RewardDefinition> m_DayRewards = [];
    private CalendarDataDefinition m_CalendarData = new();
    private DateTime m_NewDayRewardDate;

    /// <summary>The number of days that could be opened before, and that can be now.</summary>
    public Event<int, int> OnAvailableDaysToOpenChanged { get; } = new();

    /// <summary>As of the last load or <see cref="RebuildDays"/>, which a view calls before it shows them.</summary>
    public List<CalendarDayData> CalendarDays { get; private set; } = [];

    public void Initialize() => LoadLocal();

    public void Uninitialize() => SaveLocal();

    public void LoadLocal()
    {
        m_CalendarData = LoadRecord() ?? new() { LastOpenedDate = Clock.UtcNow.AddDays(-1) };
        RebuildDays();
        GenerateRewardsDatabase();
    }

    public void SaveLocal() => SavedJson.Save(CalendarSaveData, m_CalendarData);

    public void ClearAllSavedData()
    {
        SaveManager.Instance.SaveString(CalendarSaveData, "");
        LoadLocal();
    }

    /// <summary>Brings the days up to date with the clock, which may have passed midnight since they were built.</summary>
    public void RebuildDays() => SetCalendarDaysData(m_CalendarData);

    public void SetCalendarDaysData(CalendarDataDefinition dataDef)
    {
        SetNextDayReward(dataDef);
        int? today = IsNewDay(dataDef.LastOpenedDate) ? dataDef.DaysOpened + 1 : null;
        CalendarDays =
        [
            .. Enumerable.Range(1, CalendarDaysCount).Select(day => new CalendarDayData
            {
                Day = day,
                Opened = day <= dataDef.DaysOpened,
                CurrentDay = day == today,
                Locked = day != today,
                IsSpecial = day % SPECIAL_DAY_INTERVAL == 0,
            }),
        ];
    }

    public void SetNextDayReward(CalendarDataDefinition dataDef) => m_NewDayRewardDate = dataDef.LastOpenedDate.Date.AddDays(1);

    public TimeSpan GetTimeToNextReward() => TimeSpan.FromTicks(Math.Max((m_NewDayRewardDate - Clock.UtcNow).Ticks, 0));

    public bool CanObtainNewReward() => GetTimeToNextReward() == TimeSpan.Zero;

    public int GetAvailableDaysToOpen() => CalendarDays.Count(day => !day.Opened && !day.Locked);

    public RewardDefinition? GetRewardForDay(CalendarDayData dayData) => m_DayRewards.ElementAtOrDefault(dayData.Day - 1);

    public void SetDayOpened(CalendarDayData dayData)
    {
        if (CalendarDays.Find(day => day.Day == dayData.Day) is { } entry)
            Open(entry);
        AnalyticsManager.Get?.ReportCalendarDayOpened(dayData.Day);
        SaveLocal();
    }

    public void GenerateRewardsDatabase()
    {
        m_DayRewards.Clear();
        foreach (int gold in s_GoldByDay)
            AddCurrencyReward(ECurrencyType.Gold, gold);
    }

    public void AddCurrencyReward(ECurrencyType currencyType, BigInteger rewardValue) =>
        m_DayRewards.Add(new() { Currency = new Currency(currencyType, rewardValue) });

    private static CalendarDataDefinition? LoadRecord()
    {
        var record = SavedJson.Load<CalendarDataDefinition>(CalendarSaveData);
        if (record is null || (record.DaysOpened >= 0 && record.LastOpenedDate < DateTime.MaxValue.Date))
            return record;
        Log.Error($"Ignoring the damaged record {CalendarSaveData}: it is out of range.");
        return null;
    }

    // A day that was opened during the head start has used it up until midnight.
    private static bool IsNewDay(DateTime lastOpened)
    {
        var now = Clock.UtcNow;
        bool usedHeadStart = lastOpened.Date == now.Date && (lastOpened + s_HeadStart).Date != lastOpened.Date;
        return !usedHeadStart && (now + s_HeadStart).Date != lastOpened.Date;
    }

    private void Open(CalendarDayData entry)
    {
        int available = GetAvailableDaysToOpen();
        entry.Opened = true;
        OnAvailableDaysToOpenChanged.Invoke(available, available - 1);
        m_CalendarData = new() { LastOpenedDate = Clock.UtcNow, DaysOpened = entry.Day };
        SetNextDayReward(m_CalendarData);
    }
}
