/*
 * An inventory item for chain upgrades, whose ids start at 1000.
 */
using Network;

namespace Words;

public sealed class ChainUpgradeEntry : InventoryItem
{
    public ChainUpgradeEntry()
    {
    }

    public ChainUpgradeEntry(ItemDefinition itemDef) : base(itemDef)
    {
    }
}
