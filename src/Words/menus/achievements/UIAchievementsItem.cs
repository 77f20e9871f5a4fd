/*
 * Runs a row that follows one achievement and pays out its tiers. Initialize binds the row to its
 * data and reads the tier reached. From then on EachFrame polls CheckClaimCondition, which
 * compares the lifetime statistic with the tier's two thresholds and redraws bar, reward and
 * button. A press of the button raises the tier, pays the reward and runs the same check again.
 */
namespace Words.UI;

/// <summary>An achievement's way to its next tier, with the button that claims it.</summary>
public sealed class UIAchievementsItem : Component
{
    private const string ADD_VELTRIUM_FORMAT = "<color=#8200B4>+{0} </color><sprite=gem>";
    private const string PROGRESS_LABEL_FORMAT = "{0} / {1}";
    private const int UPDATE_FRAME_RATE = 5;

    private Image m_Image = null!;
    private UILabel m_Title = null!;
    private UILabel m_AchievementBonus = null!;
    private ProgressBarView m_ProgressBar = null!;
    private UIButton m_ClaimButton = null!;
    private AchievementsItemData? m_Data;
    /// <summary>
    /// What was drawn last, or null to force a redraw. The tier belongs to the pair because a claim
    /// moves the thresholds while the lifetime value may stay the same.
    /// </summary>
    private (BigInteger Lifetime, int Tier)? m_Shown;
    private int m_CurrentTier, m_UpdateFrame;

    private static WordsApp App => WordsApp.Instance;

    /// <summary>
    /// Depends on the tier before the claim: 1 at tier 0, 4 at tier 3.
    /// </summary>
    private int VeltriumToClaim => m_CurrentTier + 1;

    public static UIAchievementsItem Create()
    {
        var item = new UIAchievementsItem();
        Kit.Slab(StatisticArt.ROW_WIDTH, 196, Palette.Quiet).With(item).Holding(
            item.m_Image = Kit.Picture(null, 116).Left(22),
            item.m_Title = Kit.Text(size: TextSize.SMALL).AlignLeft().Sized(430, 84).Top(16).Left(156),
            item.m_ProgressBar = ProgressBarView.Create(406).Bottom(32).Left(156),
            StatisticArt.VeltriumPlate(150, 54, TextSize.SMALL, out item.m_AchievementBonus).Top(18).Right(72),
            item.m_ClaimButton = Kit.Button("Claim", "rewards_panel_claim", Palette.Go, 250, 80).Bottom(30).Right(22));
        return item;
    }

    /// <summary>
    /// The tier has to be read before the check, which derives both thresholds from it. Clearing
    /// m_Shown makes that check draw even if the new data happens to have the same value and tier
    /// as the old.
    /// </summary>
    public void Initialize(AchievementsItemData data)
    {
        (m_Data, m_Shown) = (data, null);
        m_CurrentTier = AchievementUtils.GetAchievementTier(data.Achievement);
        m_Image.Sprite = StatisticArt.IconOf(data.Statistic);
        m_Title.SetLocalizationKey(LocalizationHelper.GetStatisticTitleKey(data.Statistic));
        m_ClaimButton.Named("Claim" + data.Achievement);
        CheckClaimCondition();
    }

    /// <summary>A tier is earned once the statistic has passed its threshold by one percent of the tier's span.</summary>
    public void CheckClaimCondition()
    {
        if (m_Data is null)
            return;
        var lifetime = App.PlayerProfile.PlayerStatistics.GetStatistic(m_Data.Statistic).LifetimeValue;
        if (m_Shown == (lifetime, m_CurrentTier))
            return;
        m_Shown = (lifetime, m_CurrentTier);
        // The bar runs from the previous threshold to the next, not from zero. With 1000 and 2000,
        // a lifetime value of 1500 gives 100 * 500 / 1000 = 50.
        int next = AchievementUtils.GetNextThresholdForAchievementTier(m_Data.Achievement, m_CurrentTier);
        int previous = AchievementUtils.GetNextThresholdForAchievementTier(m_Data.Achievement, m_CurrentTier - 1);
        // Where the thresholds have stopped growing there is no tier left to earn.
        var percent = next > previous ? 100 * (lifetime - previous) / (next - previous) : 100;
        // Clamped while still a BigInteger, since the cast to int throws when the value does not
        // fit.
        m_ProgressBar.SetFill((int)BigInteger.Clamp(percent, 0, 100));
        m_ProgressBar.SetRawText(string.Format(Host.Current.Culture, PROGRESS_LABEL_FORMAT, Shorten(lifetime), Shorten(next)));
        m_AchievementBonus.SetRawText(string.Format(Host.Current.Culture, ADD_VELTRIUM_FORMAT, VeltriumToClaim));
        // The division drops the remainder, so between 1000 and 2000 a value of 2009 still gives
        // 100 and stays locked, while 2010 gives 101 and unlocks. The fixed 100 used for
        // thresholds that no longer grow never unlocks.
        SetClaimable(percent > 100);
    }

    protected override void Wake() => this.Listen(m_ClaimButton.OnClick, HandleClaimButtonPressed);

    protected override void EachFrame()
    {
        if (++m_UpdateFrame % UPDATE_FRAME_RATE == 0)
            CheckClaimCondition();
    }

    private static string Shorten(BigInteger amount) => UnitFormatter.GetFormattedAmount(amount, App.PlayerProfile.UnitFormatterFormat);

    private void SetClaimable(bool claimable)
    {
        m_ClaimButton.SetVisualState(claimable ? EUIButtonState.Idle : EUIButtonState.Disabled);
        m_ClaimButton.Interactable = claimable;
        m_ClaimButton.Face.Tone = claimable ? Palette.Go : Palette.Card;
        // Read back from the face, so the tone must be set first for the text to match it.
        m_ClaimButton.Label.Color = m_ClaimButton.Face.Tone.Ink;
    }

    private void HandleClaimButtonPressed()
    {
        // Taken before the tier goes up: a claim at tier 2 pays 3 and stores tier 3, after which
        // VeltriumToClaim already gives 4.
        int reward = VeltriumToClaim;
        App.AchievementManager.SetAchievementComplete(m_Data!.Achievement, ++m_CurrentTier);
        App.Inventory.AddCurrency(ECurrencyType.Veltrium, reward);
        // At once, or a second click before the next poll would claim a tier that is not earned.
        CheckClaimCondition();
    }
}
