namespace Words.UI;

/// <summary>What a <see cref="UIRewardsPopup"/> shows. The texts are shown as they are.</summary>
public sealed record RewardPopupData
{
    public string? TitleRaw { get; init; }
    public string? SubTitleRaw { get; init; }
    public string? DescriptionRaw { get; init; }
    public CurrencyRewardDefinition? RewardDefinition { get; init; }
    public bool WatchAdDescriptionEnabled { get; init; }
}
