/*
 * Stages the energy, gold, quest reward, video ad and charge screens of the running game. Entries
 * first shape the state that a panel will show, by spending energy, adding currency or moving the
 * clock, and open the panel afterwards. SpendEnergyDownTo and Announce hold the preparation that
 * several entries need. Callbacks attached here pay rewards into the same inventory and charge
 * system that the panels belong to, so the effects outlast the click that caused them.
 */
namespace Words.Workbench;

internal static class RewardEntries
{
    private static Inventory Inventory => WordsApp.Instance.Inventory;

    [Gallery]
    public static void EnergyDisplayerPanel(Driver game)
    {
        SpendEnergyDownTo(4);
        // The maximum is set before the amount is added, so the 12 goes in under a limit of 50.
        Inventory.SetCurrencyMaxAmount(ECurrencyType.Veltrium, 50);
        Inventory.AddCurrency(ECurrencyType.Veltrium, 12);
        Gallery.Panel<UIEnergyDisplayer>(PanelID.EnergyDisplayerPanel);
        Gallery.Page(Kit.Row(1000, 96).Top(200).Holding(UICurrencyView.Create(), EnergyCounter.Create()), Kit.Owl(520));
    }

    [Gallery]
    public static void LowEnergyPanel(Driver game)
    {
        SpendEnergyDownTo(0);
        // The clock moves only after the energy is gone, so the panels open with twelve minutes of
        // waiting already behind them.
        game.Skip(TimeSpan.FromMinutes(12));
        Gallery.Panel<UIEnergyDisplayer>(PanelID.EnergyDisplayerPanel);
        Gallery.Panel<UIEnergyInfoPanel>(PanelID.LowEnergyPanel);
    }

    [Gallery]
    public static void GoldInstant(Driver game)
    {
        Gallery.Panel<UIPanel>(PanelID.MainHub);
        game.Tap("AddCurrency");
    }

    [Gallery]
    public static void GoldRewardPanel(Driver game)
    {
        // Announce has already put the 160 gold in the inventory and written it on the panel; what
        // follows adds the bonus part.
        var panel = Announce<UIGoldRewardPanel>(PanelID.GoldRewardPanel, 160);
        panel.InitializeButtons(true, PanelID.Calendar);
        panel.SetBonusRewardIcon(Art.Icon("bulb"));
        // The pattern and its argument give "+ 2". The number is only text, so keep it equal to
        // the charges added below.
        panel.SetBonusText("+ {0}", "2");
        WordsApp.Instance.GlobalGameplayCore.ChargeSystem.AddCharges(ETipType.Hint, 2);
        game.Wait(2);
    }

    [Gallery]
    public static void RewardPanelCaseAdd(Driver game)
    {
        Announce<UIRewardPanelCaseAdd>(PanelID.RewardPanelCaseAdd, 80);
        game.Wait(2);
    }

    [Gallery]
    public static void QuestRewardPanel(Driver game)
    {
        Gallery.Panel<UIPanel>(PanelID.MainHub);
        // The quest is built straight from its definition, so the panel can be shown without any
        // progress on active quests. Definition 2 has to exist in the database.
        var quest = QuestUtils.CreateQuest(WordsApp.Instance.GlobalGameplayCore.QuestsManager.GetQuestDatabase().GetQuestDefinition(2)!);
        var panel = Gallery.Panel<UIPipesQuestRewardPanel>(PanelID.QuestRewardPanel);
        panel.SetUpEarnedRewardInfo(quest);
        // Watching the ad pays the currency named in the quest's own reward definition, which must
        // be present by then.
        panel.OnAdWatched.AddListener(_ => Inventory.AddCurrency(quest.QuestData.RewardDefinition!.Currency));
        game.Wait(2);
    }

    [Gallery]
    public static void VideoButtons(Driver game)
    {
        var (plain, expiring) = (RVButtonView.Create("Video"), RVButtonView.Create("Expiring", "rewards_panel_watch_ad", countdown: true));
        var repeating = WatchAdButton.Create("Repeating");
        Gallery.Page(
            UICurrencyView.Create(hasAddButton: false).Top(52),
            Kit.Column(800, 1200, spacing: 90).Holding(Kit.Owl(400), plain, expiring, repeating));
        // The first two buttons only report success, so their payment of 10 or 20 gold is attached
        // here. The repeating one is handed its reward of 5 gold as a definition instead.
        plain.OnRvShowSuccess.AddListener(() => Inventory.AddCurrency(ECurrencyType.Gold, 10));
        expiring.OnRvShowSuccess.AddListener(() => Inventory.AddCurrency(ECurrencyType.Gold, 20));
        repeating.Initialize(new RewardDefinition { Currency = new Currency(ECurrencyType.Gold, 5) });
    }

    [Gallery]
    public static void NoAdsTimer(Driver game)
    {
        var more = Kit.Button("MoreTime", "shop_watch_ad", Palette.Go, glyph: "video").At(0, -360);
        more.OnClick.AddListener(() => AdPopups.Watch(() => AdsManager.Instance.AddingTimeNoAdsForced(TimeSpan.FromMinutes(1))));
        // Two minutes granted less the 40 seconds skipped leave about 1:20 when the timer is
        // created.
        AdsManager.Instance.SetTimeNoAdsForced(TimeSpan.FromMinutes(2));
        game.Skip(TimeSpan.FromSeconds(40));
        Gallery.Page(UITimerNoAds.Create().At(0, 120).Scaled(2), more);
    }

    [Gallery]
    public static void NoChargesLeftPanel(Driver game) =>
        Gallery.Panel<UINoChargesLeftPopup>(PanelID.NoChargesLeftPanel).Initialize(ETipType.Hint);

    [Gallery]
    public static void ChargesRewardPanel(Driver game) => UINoChargesLeftPopup.ShowChargesPopup(ETipType.SkipLevel, 3);

    [Gallery]
    public static void AdditionalAttemptPanel(Driver game) =>
        Gallery.Panel<UIAdditionalAttemptPopup>(PanelID.AdditionalAttemptPanel).Initialize();

    [Gallery]
    public static void TimeChallengeCountdownPanel(Driver game) =>
        Gallery.Panel<UITimeChallengeCountdown>(PanelID.TimeChallengeCountdownPanel).StartCountingDown();

    [Gallery]
    public static void TimeBoostPanel(Driver game) => Scenes.Spawn(UITimeBoostPanel.Create());

    [Gallery]
    public static void StarterPackLowPanel(Driver game) => Gallery.Panel<UINoAdsPanelLow>(PanelID.StarterPackLowPanel);

    [Gallery]
    public static void PayPerPlayPanel(Driver game)
    {
        var panel = Gallery.Panel<PayPerPlayPanel>(PanelID.PayPerPlayPanel);
        panel.Initialize(new PayPerPlayData(id: 1, goldPrice: 100), "hard_mode_request_popup_description");
        // The panel's own Close is the listener, so pressing play dismisses it and no gold is
        // charged by this entry.
        panel.OnPlayPressed.AddListener(panel.Close);
    }

    [Gallery]
    public static void SuperHint(Driver game)
    {
        var again = Kit.Button("Again", "restart", glyph: "restart").At(0, -360);
        var stage = Kit.Area(220, 220).At(0, 120).Scaled(2);
        Gallery.Page(stage, again);
        again.OnClick.AddListener(Offer);
        Offer();

        // Clears the stage before spawning, so Again replaces the previous hint instead of
        // stacking a second one on it. The reward listener is attached to each new hint because it
        // goes away with the old one.
        void Offer()
        {
            stage.DestroyChildren();
            var hint = Scenes.Spawn(UISuperHintLimited.Create(), stage);
            hint.Initialize();
            hint.OnSuperhintEarned.AddListener(() => WordsApp.Instance.GlobalGameplayCore.ChargeSystem.AddCharges(ETipType.Hint, 1));
        }
    }

    /// <summary>
    /// Spends until the current energy is at or below the target; if it starts there, nothing is
    /// spent. The loop relies on SpendEnergy lowering CurrentEnergy each time, and a negative
    /// target might never be reached.
    /// </summary>
    private static void SpendEnergyDownTo(int points)
    {
        var energy = WordsApp.Instance.GlobalGameplayCore.EnergyManager;
        while (energy.CurrentEnergy > points)
            energy.SpendEnergy();
    }

    /// <summary>
    /// Opens the hub as the backdrop, adds the gold, then creates the panel with the same number as
    /// text, so the inventory and the announcement agree. The panel is returned for the caller to
    /// configure further.
    /// </summary>
    private static T Announce<T>(PanelID id, int gold) where T : UIRewardPanel
    {
        Gallery.Panel<UIPanel>(PanelID.MainHub);
        Inventory.AddCurrency(ECurrencyType.Gold, gold);
        return UIManager.Instance.CreatePanel<T>(id).Set(panel => panel.SetChangeValueRewardEarned($"{gold}"));
    }
}
