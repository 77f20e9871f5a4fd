namespace Words;

/// <summary>What a reward gives: every member that is present.</summary>
public class RewardDefinition
{
    public Currency? Currency { get; set; }
    public ChainUpgradeEntry? ChainUpgradeEntry { get; set; }
    public BonusAction? BonusAction { get; set; }
}

/// <summary>A reward as the reward popups and the wheel of fortune pass it around.</summary>
public sealed class CurrencyRewardDefinition : RewardDefinition;
