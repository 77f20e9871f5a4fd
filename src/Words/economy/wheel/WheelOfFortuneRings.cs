namespace Words;

/// <summary>The wheel's two rings of eight slots. One roll over the bonus ring's chances picks the position on both.</summary>
public sealed class WheelOfFortuneRings
{
    private const string PATH = "GameData/Offers/WheelOfFortune";

    public static WheelOfFortuneRings Shipped => Resources.Json<WheelOfFortuneRings>(PATH) ?? new();

    public WheelOfFortuneReward[] Standard { get; init; } = [];
    public WheelOfFortuneReward[] Bonus { get; init; } = [];
}
