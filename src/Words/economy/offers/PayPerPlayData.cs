namespace Words;

/// <summary>Content that is unlocked for good by paying gold once.</summary>
public sealed class PayPerPlayData(int id = 0, int goldPrice = 0)
{
    public const string PRODUCT_SAVE_KEY = "payperplay_product_{0}_is_active";

    public Event<PayPerPlayData> OnContentProductUnlocked { get; } = new();

    public int Id { get; } = id;
    public Currency CurrencyCost { get; } = new(ECurrencyType.Gold, goldPrice);
    public bool IsActive => SaveManager.Instance.LoadBool(SaveKey);

    private string SaveKey => string.Format(PRODUCT_SAVE_KEY, Id);

    /// <summary>The caller takes the price.</summary>
    public void ActivateProduct()
    {
        SaveManager.Instance.SaveBool(SaveKey, true);
        OnContentProductUnlocked.Invoke(this);
    }
}
