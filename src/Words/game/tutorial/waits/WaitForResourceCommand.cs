namespace Words;

/// <summary>Waits until the player holds at least the amount.</summary>
public sealed class WaitForResourceCommand : ListeningCommand
{
    public ECurrencyType CurrencyType { get; init; }
    public int Amount { get; init; }

    protected override void OnEnter()
    {
        Listen(App.Inventory.OnCurrencyChanged, (type, _, held) => ContinueIf(type == CurrencyType && held >= Amount));
        ContinueIf(App.Inventory.GetCurrencyAmount(CurrencyType) >= Amount);
    }
}
