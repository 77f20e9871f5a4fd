/*
 * Maps enum values to text keys through fixed switches, leaving the lookup of the text itself to
 * the caller.
 */
namespace Words;

/// <summary>The text keys of currencies and statistics; empty for those that have no name on the screen.</summary>
public static class LocalizationHelper
{
    public static string GetKeyForCurrency(Currency? currency) => currency is null ? "" : GetKeyForCurrency(currency.CurrencyType);

    /// <summary>
    /// The names do not run parallel: Battery takes the CURRENCY_DIAMONDS key and Veltrium takes
    /// CURRENCY_ENERGY. Go by this table when changing a currency's text.
    /// </summary>
    public static string GetKeyForCurrency(ECurrencyType type) => type switch
    {
        ECurrencyType.Gold => InterfaceLocalizationKeys.CURRENCY_COINS,
        ECurrencyType.Battery => InterfaceLocalizationKeys.CURRENCY_DIAMONDS,
        ECurrencyType.Veltrium => InterfaceLocalizationKeys.CURRENCY_ENERGY,
        _ => "",
    };

    /// <summary>
    /// A statistic needs an arm here to get a title; without one it falls through to the empty key.
    /// </summary>
    public static string GetStatisticTitleKey(EPlayerStatisticType statistic) => statistic switch
    {
        EPlayerStatisticType.GoldEarned => InterfaceLocalizationKeys.STATISTIC_GOLD_EARNED_TITLE,
        EPlayerStatisticType.VeltriumEarned => InterfaceLocalizationKeys.STATISTIC_VELTRIUM_EARNED_TITLE,
        EPlayerStatisticType.DamageDealt => InterfaceLocalizationKeys.STATISTIC_DAMAGE_DEALT_TITLE,
        EPlayerStatisticType.LevelCompleted => InterfaceLocalizationKeys.STATISTIC_LEVEL_COMPLETED_TITLE,
        _ => "",
    };
}
