/*
 * Finds, pays out and clears rewarded-video shop entries, keeping no state of its own.
 */
namespace Words;

public static class RvUtils
{
    /// <summary>
    /// The first match wins, and null comes back when no entry has the id.
    /// </summary>
    public static RvShopData? GetDataByRowId(int id, List<RvShopData> list) => list.Find(data => data.RowId == id);

    /// <summary>Grants gold or charges; a mystery holds nothing else.</summary>
    public static void ApplyMysteryReward(ERvItemType type, int amount)
    {
        // A type other than gold, hint or skip passes both branches and grants nothing.
        var app = WordsApp.Instance;
        if (type == ERvItemType.Gold)
            app.Inventory.AddCurrency(ECurrencyType.Gold, amount);
        else if (type is ERvItemType.Hint or ERvItemType.Skip)
            app.GlobalGameplayCore.ChargeSystem.AddCharges(type == ERvItemType.Hint ? ETipType.Hint : ETipType.SkipLevel, amount);
    }

    public static void ClearAllData(List<RvShopData> datas) => datas.ForEach(data => data.ClearData());
}
