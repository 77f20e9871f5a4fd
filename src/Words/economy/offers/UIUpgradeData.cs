namespace Words;

/// <summary>What an upgrade card sells: the levels of one chain upgrade, at a rising price.</summary>
public sealed class UIUpgradeData
{
    public int UpgradeID { get; init; }
    public string TitleKey { get; init; } = "";
    public string DescriptionKey { get; init; } = "";
    public string MaxedValKey { get; init; } = "";
    public int UpgradeLevel { get; set; }

    /// <summary>0 for no limit.</summary>
    public int MaxUpgradeLevel { get; init; }

    public Currency InitCost { get; init; } = new(ECurrencyType.Gold, 0);
    public Currency Cost { get; set; } = new(ECurrencyType.Gold, 0);
    public float PriceRiseCoefficient { get; init; }

    public bool IsMaxed => MaxUpgradeLevel != 0 && UpgradeLevel >= MaxUpgradeLevel;
}
