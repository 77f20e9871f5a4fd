/*
 * Opens calendar days by moving the game clock, with and without restarts, and checks which day is
 * on offer, what it pays and what is saved. Today is null once the current day has been opened.
 */
namespace Words.Tests;

// The game starts at noon UTC.
public sealed class CalendarTests : EconomyTest
{
    private CalendarManager Calendar => App.CalendarManager;
    private CalendarDayData? Today => Calendar.CalendarDays.Find(day => day is { CurrentDay: true, Opened: false });

    /// <summary>
    /// Fifteen openings span fourteen nights, from March 2 to March 16. RebuildDays has to follow
    /// each opening and each skip, as no restart refreshes the list.
    /// </summary>
    [Fact]
    public void FifteenDaysOpenOneADayWithoutARestart()
    {
        List<int> gold = [];
        while (Today is { } today)
        {
            Assert.Equal((true, 1), (Calendar.CanObtainNewReward(), Calendar.GetAvailableDaysToOpen()));
            Assert.Equal(today.Day % 5 == 0, today.IsSpecial);
            gold.Add((int)Calendar.GetRewardForDay(today)!.Currency!.Amount);
            Calendar.SetDayOpened(today);
            Calendar.RebuildDays();
            Assert.Null(Today);
            Game.Skip(TimeSpan.FromDays(1));
            Calendar.RebuildDays();
        }

        Assert.Equal([100, 110, 120, 130, 200, 140, 150, 160, 170, 240, 180, 190, 200, 210, 300], gold);
        Assert.Matches("""^\{"last_opened":"2026-03-16T12:00:[\d.]+Z","days_opened":15\}$""", Store.GetString("calendar_data"));
        Calendar.ClearAllSavedData();
        Assert.Equal(1, Today?.Day);
    }

    /// <summary>
    /// At 20:54 day 2 is still closed; at 22:00 it opens, two hours before midnight. Having taken
    /// it early, the player gets nothing at 23:00 but finds day 3 at midnight.
    /// </summary>
    [Fact]
    public void TheEveningOpensOneDayEarlyHoweverOftenTheGameRestarts()
    {
        Calendar.SetDayOpened(Today!);
        Restart(hoursLater: 8.9);
        Assert.Null(Today);

        Restart(hoursLater: 1.1);
        Assert.Equal(2, Today?.Day);
        Assert.Equal(2, Calendar.GetTimeToNextReward().TotalHours, 2);
        Calendar.SetDayOpened(Today!);

        Restart(hoursLater: 1);
        Assert.Null(Today);
        Restart(hoursLater: 1);
        Assert.Equal((3, true), (Today?.Day, Calendar.CanObtainNewReward()));
    }
}
