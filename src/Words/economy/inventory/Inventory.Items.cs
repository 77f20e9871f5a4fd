using Network;

namespace Words;

public sealed partial class Inventory
{
    /// <summary>An action was added or used; the number is its amount now.</summary>
    public Event<EBonusAction, GameType, int> OnBonusActionChanged { get; } = new();

    /// <summary>The entry, 0 and its new amount.</summary>
    public Event<ChainUpgradeEntry, int, int> OnChainUpgradesChanged { get; } = new();

    public List<BonusAction> BonusActions { get; set; } = [];
    public List<ChainUpgradeEntry> ChainUpgradesData { get; set; } = [];

    /// <summary>An action's uses are shared by all games, so the game type does not narrow the search.</summary>
    public BonusAction? GetBonusAction(EBonusAction action, GameType gameType) => BonusActions.Find(entry => entry.Action == action);

    public BonusAction? GetBonusAction(int id) => BonusActions.Find(entry => entry.Id == id);

    public bool CanUseAction(EBonusAction action, GameType gameType) => GetBonusAction(action, gameType)?.Amount > 0;

    /// <summary>False when the player has no such action. The amount has no floor: ask <see cref="CanUseAction"/> first.</summary>
    public bool UseAction(EBonusAction action, GameType gameType)
    {
        if (GetBonusAction(action, gameType) is not { } entry)
            return false;
        OnBonusActionChanged.Invoke(action, gameType, --entry.Amount);
        return true;
    }

    public void AddBonusAction(BonusAction? action)
    {
        if (action is not null)
            AddBonusAction(action.Action, action.Game, action.Amount);
    }

    /// <summary>The amount of an action that is already held is replaced, silently.</summary>
    public void AddBonusAction(EBonusAction action, GameType gameType, int amount)
    {
        if (GetBonusAction(action, gameType) is { } entry)
        {
            entry.Amount = amount;
            return;
        }
        BonusActions.Add(new BonusAction(action, gameType, amount));
        OnBonusActionChanged.Invoke(action, gameType, amount);
    }

    public void AddBonusAction(ItemDefinition? itemDef, bool overrideLocal) =>
        Merge(BonusActions, itemDef, overrideLocal, saved => new(saved));

    public List<ChainUpgradeEntry> GetChainUpgradesList() => ChainUpgradesData;

    public ChainUpgradeEntry? GetChainUpgrade(int upgradeId) => ChainUpgradesData.Find(entry => entry.Id == upgradeId);

    public bool CanEquipChainUpgrade(int chainUpgradeID) => GetChainUpgrade(chainUpgradeID) is not null;

    public int GetGameCreditBonuses() => ChainUpgradesData.Count;

    public void AddChainUpgrade(ChainUpgradeEntry? upgrade)
    {
        if (upgrade is not null)
            AddChainUpgrade(upgrade.Id, upgrade.Equipped, upgrade.Amount);
    }

    public void AddChainUpgrade(int upgradeId, bool equipped, int amount)
    {
        var entry = GetChainUpgrade(upgradeId) ?? Append(ChainUpgradesData, new ChainUpgradeEntry { Id = upgradeId });
        (entry.Equipped, entry.Amount) = (equipped, amount);
        OnChainUpgradesChanged.Invoke(entry, 0, amount);
    }

    public void AddChainUpgrade(ItemDefinition? itemDef, bool overrideLocal) =>
        Merge(ChainUpgradesData, itemDef, overrideLocal, saved => new(saved));

    /// <summary>Takes in the server's items: in place of the local ones, or only those that are missing here.</summary>
    public void LoadItemDefinitions(UserItemsDefinition? itemsDef, bool overrideLocal)
    {
        if (overrideLocal)
            (BonusActions, ChainUpgradesData) = ([], []);
        foreach (var itemDef in itemsDef.ItemsOf(EItemType.BonusAction))
            AddBonusAction(itemDef, overrideLocal);
        foreach (var itemDef in itemsDef.ItemsOf(EItemType.ChainUpgrade))
            AddChainUpgrade(itemDef, overrideLocal);
    }

    private static void Merge<T>(List<T> items, ItemDefinition? itemDef, bool overrideLocal, Func<ItemDefinition, T> create)
        where T : InventoryItem
    {
        if (itemDef is null)
            return;
        var item = items.Find(entry => entry.Id == itemDef.Uid) ?? Append(items, create(itemDef));
        if (overrideLocal)
            (item.Amount, item.Equipped) = (itemDef.Amount, itemDef.Equipped);
    }
}
