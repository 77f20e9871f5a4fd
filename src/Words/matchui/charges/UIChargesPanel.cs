/*
 * Offers hint charges for watching a rewarded ad: a click shows the ad, and its result goes to
 * AdPopups together with the callback that adds the charges. The button does nothing until
 * Initialize is called, and UnInitialize undoes that.
 */
namespace Words.UI;

/// <summary>A card that trades a watched ad for hint charges.</summary>
public sealed class UIChargesPanel : Component
{
    /// <summary>
    /// Feeds both the label and the grant, so the two amounts agree.
    /// </summary>
    private const int CHARGES_TO_ADD = 3;

    private readonly UIButton m_AddChargesButton = Kit.Button("AddCharges", "shop_watch_ad", Palette.Go, 580, 132, "video");

    public static UIChargesPanel Create()
    {
        var panel = new UIChargesPanel();
        return panel.Sized(1000, 220).Holding(
            Kit.Slab(1000, 220).Holding(
                Kit.Icon("bulb", 150).Left(40),
                Kit.RawText($"+{CHARGES_TO_ADD}", TextSize.HERO, Palette.Gold).Sized(170, 130).Left(190),
                panel.m_AddChargesButton.At(0, Kit.EDGE / 2).Right(40)));
    }

    public void Initialize() => m_AddChargesButton.OnClick.AddListener(HandleAddChargesButton);

    public void UnInitialize() => m_AddChargesButton.OnClick.RemoveListener(HandleAddChargesButton);

    /// <summary>
    /// Static, like the result handler, so the grant does not depend on this card still being there
    /// when the ad ends.
    /// </summary>
    private static void HandleAddChargesButton() => AdsManager.Instance.ShowRewardedAd(HandleAdShowedResult);

    private static void HandleAdShowedResult(AdResult result) =>
        AdPopups.SettleAndLog(result, () => WordsApp.Instance.GlobalGameplayCore.ChargeSystem.AddCharges(ETipType.Hint, CHARGES_TO_ADD));
}
