namespace Words;

/// <summary>The one way in which a calendar day is paid.</summary>
public static class CalendarClaims
{
    private static CalendarManager Calendar => WordsApp.Instance.CalendarManager;

    public static RewardDefinition? GetReward(this CalendarDayData day) => Calendar.GetRewardForDay(day);

    public static bool IsDue(this CalendarDayData day) => day is { CurrentDay: true, Opened: false } && Calendar.CanObtainNewReward();

    /// <summary>Opens the day and grants its reward, if it is due.</summary>
    public static bool TryClaim(this CalendarDayData day)
    {
        if (!day.IsDue())
            return false;
        Calendar.SetDayOpened(day);
        day.Opened = true;
        WordsApp.Instance.PlayerProfile.ConsumeReward(day.GetReward());
        return true;
    }
}
