/*
 * Joins the outfit registry with the player's saved items. LoadDatabases has to run before
 * LoadLocal, because saved entries are looked up in the registry by id and the default outfit is
 * drawn from it. Owned and worn items live in two lists, and whatever is worn is also made owned.
 * Changes are stored only by SaveLocal, which UnInitialize calls.
 */
namespace Words;

/// <summary>The outfit items that the game offers, those the player owns, and those the avatar wears: at most one per slot.</summary>
public sealed class AvatarManager
{
    public const string PATH_FLAGS_DATABASE = "GameData/AvatarData/flags_country_database";
    public const string PATH_ALL_ITEMS = "GameData/PlayerOutfitsRegistry";
    public const string PATH_DEFAULT_OUTFIT = "GameData/DefaultPlayerOutfit";
    public const string ITEMS_OWNED_KEY = "items_owned_key";
    public const string ITEMS_EQUIPPED_KEY = "items_equipped_key";

    private readonly List<CharacterOutfitItemDefinition> m_ItemsOwned = [];
    private List<CharacterOutfitItemDefinition> m_ItemsEquipped = [];

    /// <summary>An item was just put on.</summary>
    public Event<CharacterOutfitItemDefinition> OnAvatarUpdate { get; } = new();

    public OutfitsDatabaseDefinition OutfitItemsDatabase { get; private set; } = new();
    public OutfitsDatabaseDefinition DefaultOutfit { get; private set; } = new();
    public FlagsNationsDatabase FlagsSpriteDataBase { get; set; } = new();

    public void Initialize()
    {
        LoadDatabases();
        LoadLocal();
    }

    public void UnInitialize() => SaveLocal();

    public void LoadDatabases()
    {
        FlagsSpriteDataBase = Resources.Json<FlagsNationsDatabase>(PATH_FLAGS_DATABASE) ?? new();
        OutfitItemsDatabase = Resources.Json<OutfitsDatabaseDefinition>(PATH_ALL_ITEMS) ?? new();
        // The default outfit is stored as ids only, so the registry must be loaded by now.
        DefaultOutfit = OutfitItemsDatabase.Subset(Resources.Json<int[]>(PATH_DEFAULT_OUTFIT) ?? []);
    }

    public void LoadLocal()
    {
        m_ItemsOwned.Clear();
        LoadItems(ITEMS_OWNED_KEY).ForEach(OwnItem);
        // Of several saved items for one body part the first is kept, which restores the limit of
        // one per slot.
        m_ItemsEquipped = [.. LoadItems(ITEMS_EQUIPPED_KEY).DistinctBy(item => item.BodyPart)];
        // Covers a new player as well as a save in which nothing is worn.
        if (m_ItemsEquipped.Count == 0)
            EquipDefaultOutfit();
        // Runs after both lists are filled, so the default pieces count as owned even while other
        // items are worn.
        foreach (var item in DefaultOutfit.OutfitItems.Concat(m_ItemsEquipped))
            EnsureOwned(item);
    }

    public void SaveLocal()
    {
        SavedJson.Save(ITEMS_OWNED_KEY, m_ItemsOwned, indented: true);
        SavedJson.Save(ITEMS_EQUIPPED_KEY, m_ItemsEquipped, indented: true);
    }

    public void ClearAllSavedData()
    {
        SaveManager.Instance.DeleteKey(ITEMS_OWNED_KEY);
        SaveManager.Instance.DeleteKey(ITEMS_EQUIPPED_KEY);
    }

    /// <summary>Raises no <see cref="OnAvatarUpdate"/>.</summary>
    public void EquipDefaultOutfit()
    {
        // Copies into a new list, so that later changes of outfit leave DefaultOutfit as it is.
        m_ItemsEquipped = [.. DefaultOutfit.OutfitItems];
        m_ItemsEquipped.ForEach(EnsureOwned);
    }

    /// <summary>Also owns the item, at no charge.</summary>
    public void EquipItem(CharacterOutfitItemDefinition item)
    {
        EnsureOwned(item);
        // Putting on an item that is already worn raises no event.
        if (IsItemEquipped(item))
            return;
        // Empties the slot first, so GetEquippedItem can stop at its first match.
        m_ItemsEquipped.RemoveAll(worn => worn.BodyPart == item.BodyPart);
        m_ItemsEquipped.Add(item);
        OnAvatarUpdate.Invoke(item);
    }

    /// <summary>
    /// Adds without looking for a duplicate; EnsureOwned does that check. The cost is cleared on
    /// the object passed in, not on a copy, so other holders of that object see the change.
    /// </summary>
    public void OwnItem(CharacterOutfitItemDefinition item)
    {
        m_ItemsOwned.Add(item);
        item.CostType = EAvatarItemCost.None;
    }

    /// <summary>
    /// Compares ids, since an item kept from the save and one from the registry can be different
    /// objects.
    /// </summary>
    public bool IsItemEquipped(CharacterOutfitItemDefinition definition) => m_ItemsEquipped.Exists(worn => worn.Id == definition.Id);

    public CharacterOutfitItemDefinition? GetEquippedItem(EBodyPart bodyPart) => m_ItemsEquipped.Find(worn => worn.BodyPart == bodyPart);

    public void AssignEquippedItems(IOutfitWearer view)
    {
        foreach (var worn in m_ItemsEquipped)
        {
            // The mesh comes from the registry, so a worn item that it no longer holds is logged
            // and left out while the others are still applied.
            if (OutfitItemsDatabase.GetItemDefiition(worn.Id) is { } item)
                view.ApplyOutfitPart(item.Mesh, worn.BodyPart);
            else
                Log.Error($"Item definition for ItemID : {worn.Id} Does not exsit !. Can't equip item");
        }
    }

    /// <summary>
    /// Decides by ids in the owned list and does not consult the item's own IsOwned.
    /// </summary>
    public List<CharacterOutfitItemDefinition> GetAvailableItems() =>
        OutfitItemsDatabase.OutfitItems.FindAll(item => !IsListedAsOwned(item));

    /// <summary>An item that would make a gift: never a small piece or one of a pair. Null when none is left.</summary>
    public CharacterOutfitItemDefinition? GetRandomAvailableItem() =>
        Rng.Pick(GetAvailableItems().FindAll(item => item.BodyPartSection is EAvatarPart.Head or EAvatarPart.Hips or EAvatarPart.Torso));

    public bool IsAnyShopItemAvailable() => GetAvailableItems().Count > 0;

    private bool IsListedAsOwned(CharacterOutfitItemDefinition item) => m_ItemsOwned.Exists(owned => owned.Id == item.Id);

    private void EnsureOwned(CharacterOutfitItemDefinition item)
    {
        // Both are required: the mark on the object itself and an entry in the list, which is what
        // gets saved.
        if (!item.IsOwned || !IsListedAsOwned(item))
            OwnItem(item);
    }

    // An item that the registry no longer holds is kept as it was saved, so that it is still owned should it come back.
    private List<CharacterOutfitItemDefinition> LoadItems(string key)
    {
        var saved = SavedJson.Load<List<CharacterOutfitItemDefinition>>(key) ?? [];
        // A match yields the registry's entry, so its current details replace those written with
        // the save.
        return saved.ConvertAll(item => OutfitItemsDatabase.GetItemDefiition(item.Id) ?? item);
    }
}
