/*
 * Shows a row's number or its watch button, counts videos for the row and pays it once. The
 * button's events reach UpdateView, which advances every step, pays through PayRow when all are
 * done, and then raises the steps' change events. The panel answers those by calling SetupView on
 * every tracker.
 */
namespace Words.UI;

/// <summary>The middle of a row of the video shop: its number, or its watch button while it is the row's turn.</summary>
public sealed class UITrackerItem : Component
{
    private const string REWARD_FORMAT = "{0}";

    private readonly RvShopRow m_Row;
    private readonly Box m_Marker;
    private readonly UILabel m_Number;
    private readonly UILabel m_Progress;
    private readonly RVButtonView m_WatchButton;
    /// <summary>
    /// Keeps a free row from paying twice, since one press runs UpdateView twice.
    /// </summary>
    private bool m_Paid;

    public UITrackerItem(RvShopRow row, int number)
    {
        m_Row = row;
        this.Holding(
            m_Marker = Kit.Slab(96, 96, radius: 48).Holding(m_Number = Kit.RawText($"{number}").Fill()),
            m_WatchButton = RVButtonView.Create($"WatchRow{number}", "calendar_reward_claim_button", Palette.Go, 330, 112).PopsIn().Holding(
                Kit.Pill(120, 48).Top(-58).Set(pill => pill.Node.SetActive(row.RvsToWatch > 1))
                    .Holding(m_Progress = Kit.Caption().Fill())));
        m_WatchButton.SetAdsLocked(row.IsForFree);
        m_WatchButton.VideoIcon.Node.SetActive(!row.IsForFree);
    }

    public void SetupView()
    {
        var tone = m_Row.Done ? Palette.Reward : Palette.Card;
        m_Marker.Toned(tone);
        m_Number.Color = tone.Ink;
        m_Marker.Node.SetActive(!m_Row.Gold.IsActive);
        m_WatchButton.Node.SetActive(m_Row.Gold.IsActive);
        // The total is the larger need of the two steps: with 2 and 3 it reads "/3", because the
        // row pays only when both are done.
        m_Progress.SetRawText($"{m_Row.Gold.RvsWatched}/{m_Row.RvsToWatch}");
    }

    /// <summary>Counts one video, and pays the row if that finishes it.</summary>
    public void UpdateView()
    {
        m_Row.Steps.ForEach(step => step.PerformRvWatched(1));
        if (!m_Row.Done)
            m_WatchButton.Rearm();
        else if (!m_Paid)
            PayRow();
        // Raised after any payment; the panel's refresh then moves the turn to the next row if
        // this one is done.
        m_Row.Steps.ForEach(step => step.OnRvDataStateChanged.Invoke(step));
    }

    // A free row's button pays at once, so its press counts twice: once as that payment, once as the click.
    protected override void Wake()
    {
        this.Listen(m_WatchButton.OnRvShowSuccess, UpdateView);
        if (m_Row.IsForFree)
            this.Listen(m_WatchButton.Button.OnClick, UpdateView);
    }

    private static void DisplayFeedbackPanel(List<RvShopData> paid)
    {
        // The list holds only steps that granted something, gold first. If gold granted nothing,
        // the partner takes the main place and there is no bonus.
        if (paid is not [var main, ..])
            return;
        var panel = UIManager.Instance.CreatePanel<UIGoldRewardPanel>(PanelID.GoldRewardPanel);
        panel.SetStandardRewardIcon(main.ItemSprite);
        panel.SetChangeValueRewardEarned(main.Amount);
        panel.InitializeButtons(enableDoubleReward: false, PanelID.Invalid);
        if (paid is not [_, var partner])
            return;
        // The first entry stands for the whole mystery box. It exists, because ApplyReward returns
        // false for an empty box and so keeps it out of this list.
        var bonus = partner.Type == ERvItemType.Mystery ? partner.MysteryItems[0] : partner;
        panel.SetBonusRewardIcon(bonus.ItemSprite);
        // A NoAds amount is a number of minutes, so it gets an icon but no amount.
        if (partner.Type != ERvItemType.NoAds)
            panel.SetBonusText(REWARD_FORMAT, bonus.Amount);
    }

    private void PayRow()
    {
        m_Paid = true;
        // The filter does the paying: FindAll calls ApplyReward once per step and keeps those that
        // returned true. The inventory is saved after both.
        var paid = m_Row.Steps.FindAll(RvShopRow.ApplyReward);
        WordsApp.Instance.Inventory.SaveLocal();
        DisplayFeedbackPanel(paid);
    }
}
