/*
 * Describes a wheel slot by its icon, amount and weight, and leaves the granting to subclasses.
 * Initialize parses the amount and passes it to Grant; text that is no whole number is logged and
 * grants nothing. Chance is worked out at each read from the shared IsAdWatched flag, so the flag
 * must stay the same from GetMaxRollValue to GetReward.
 */
using System.Globalization;
using System.Text.Json.Serialization;

namespace Words;

public enum WheelOfFortuneRewardType { None = 0, Gold = 1, NoAds = 2 }

/// <summary>One slot of the wheel of fortune.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "Kind")]
[JsonDerivedType(typeof(WheelOfFortune_GoldReward), "Gold")]
[JsonDerivedType(typeof(WheelOfFortune_NoAdsReward), "NoAds")]
[JsonDerivedType(typeof(WheelOfFortune_ItemReward), "Item")]
public abstract class WheelOfFortuneReward(WheelOfFortuneRewardType type)
{
    /// <summary>
    /// Applies to no-ads slots while IsAdWatched is false: a BaseChance of 2 then weighs 100.
    /// </summary>
    private const int FREE_SPIN_NO_ADS_FACTOR = 50;

    public WheelOfFortuneRewardType Type { get; } = type;
    public Sprite? RewardIcon { get; init; }

    /// <summary>The number that the slot shows and grants.</summary>
    public string Amount { get; init; } = "";

    public int BaseChance { get; init; }

    /// <summary>The slot's weight in the coming roll.</summary>
    public int Chance =>
        Type == WheelOfFortuneRewardType.NoAds && !WheelOfFortuneUtils.IsAdWatched ? BaseChance * FREE_SPIN_NO_ADS_FACTOR : BaseChance;

    /// <summary>Grants the slot.</summary>
    public void Initialize()
    {
        if (int.TryParse(Amount, CultureInfo.InvariantCulture, out int amount))
            Grant(amount);
        else
            Log.Error($"The wheel of fortune's amount \"{Amount}\" is not a whole number");
    }

    protected abstract void Grant(int amount);
}
