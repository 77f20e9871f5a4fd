namespace Words.UI;

/// <summary>What the rows of achievements and statistics share.</summary>
public static class StatisticArt
{
    public const float ROW_WIDTH = 860;

    public static Sprite IconOf(EPlayerStatisticType statistic) => Art.Icon(statistic switch
    {
        EPlayerStatisticType.GoldEarned => "coins_3",
        EPlayerStatisticType.VeltriumEarned => "gem",
        EPlayerStatisticType.DamageDealt => "flame",
        _ => "book",
    });

    /// <summary>A light plate, since amounts of Veltrium are written in dark purple.</summary>
    public static Box VeltriumPlate(float width, float height, float textSize, out UILabel amount) =>
        Kit.Pill(width, height, Palette.Text).Holding(amount = Kit.Text(size: textSize, color: Palette.Deep).Sized(width - 24, height));
}
