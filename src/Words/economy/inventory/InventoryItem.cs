/*
 * Holds what all item kinds share, converts it to and from the saved record, and derives an item's
 * kind from its id alone.
 */
using Network;

namespace Words;

/// <summary>The value of a kind is the first id of its range.</summary>
public enum EItemType { Unknown = -1, BonusAction = 0, ChainUpgrade = 1000 }

public class InventoryItem
{
    public InventoryItem()
    {
    }

    public InventoryItem(ItemDefinition itemDef) => (Id, Amount, Equipped) = (itemDef.Uid, itemDef.Amount, itemDef.Equipped);

    public int Id { get; set; }
    public int Amount { get; set; }
    public bool Equipped { get; set; }

    /// <summary>
    /// The higher range is tested first, since its ids also pass the lower test: 999 is a
    /// BonusAction, 1000 a ChainUpgrade, -1 Unknown.
    /// </summary>
    public static EItemType GetItemType(int id) => id switch
    {
        >= (int)EItemType.ChainUpgrade => EItemType.ChainUpgrade,
        >= (int)EItemType.BonusAction => EItemType.BonusAction,
        _ => EItemType.Unknown,
    };

    public ItemDefinition ToItemDefinition() => new() { Uid = Id, Equipped = Equipped, Amount = Amount };
}
