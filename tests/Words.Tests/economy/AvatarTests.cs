/*
 * Checks which outfit items are owned, worn, for sale or given away, and how that survives a
 * restart or unreadable saves. Saved values are put in the store before Start, because the avatar
 * manager reads them while initializing. Dress then has the manager put the worn items on a
 * Mannequin, whose body parts and meshes the tests compare.
 */
using System.Text.Json.Nodes;

namespace Words.Tests;

public sealed class AvatarTests : ProgressionRun
{
    private const int DEFAULT_HEAD = 101;
    private const int KNIGHT_HEAD = 104;

    private static AvatarManager Avatar => App.AvatarManager;

    /// <summary>
    /// Equipping an item that is not owned also makes it owned, and equipping it a second time
    /// announces nothing. The saved list holds the default outfit plus this one item, with its
    /// member names and their order pinned.
    /// </summary>
    [Fact]
    public void ABoughtItemIsWornAndOwnedAfterARestart()
    {
        Start();
        List<int> putOn = [];
        Avatar.OnAvatarUpdate.AddListener(item => putOn.Add(item.Id));
        Assert.False(Item(KNIGHT_HEAD).IsOwned);
        Avatar.EquipItem(Item(KNIGHT_HEAD));
        Avatar.EquipItem(Item(KNIGHT_HEAD));
        Assert.Equal([KNIGHT_HEAD], putOn);

        Start();
        Assert.True(Item(KNIGHT_HEAD).IsOwned);
        Assert.False(Avatar.IsItemEquipped(Item(DEFAULT_HEAD)));
        Assert.DoesNotContain(Avatar.GetAvailableItems(), item => item.Id is KNIGHT_HEAD or DEFAULT_HEAD);
        Assert.Equal(Item(KNIGHT_HEAD).Mesh, Dress()[EBodyPart.Head]);

        var owned = JsonNode.Parse(Store.GetString("items_owned_key"))!.AsArray();
        Assert.Equal(Avatar.DefaultOutfit.OutfitItems.Count + 1, owned.Count);
        Assert.Equal(
            ["Id", "BodyPart", "BodyPartSection", "Gender", "Side", "CostType", "IsUnknown", "AdsWatched", "AdsToWatch", "CostValue"],
            owned[0]!.AsObject().Select(member => member.Key));
    }

    [Theory]
    [InlineData("[]")]
    [InlineData("not json")]
    [InlineData("""[null,{},{"Id":"x"}]""")]
    public void WithNothingReadableTheDefaultOutfitIsWornAndOwned(string saved)
    {
        Store.SetString("items_owned_key", saved);
        Store.SetString("items_equipped_key", saved);
        Start();
        Assert.Equal(Avatar.DefaultOutfit.OutfitItems.Select(item => item.Mesh), Dress().Values);
        Assert.Empty(Avatar.GetAvailableItems().Intersect(Avatar.DefaultOutfit.OutfitItems));
    }

    /// <summary>
    /// Item 9999 is not in the registry, so it is logged and skipped. Its slot stays bare instead
    /// of falling back to the default outfit, and the head item still goes on.
    /// </summary>
    [Fact]
    public void AWornItemThatLeftTheRegistryCostsOnlyItsSlot()
    {
        Store.SetString("items_equipped_key", """[{"Id":9999,"BodyPart":4},{"Id":104,"BodyPart":1}]""");
        Start();
        Assert.Equal([EBodyPart.Head], Dress().Keys);
        Assert.Contains("Item definition for ItemID : 9999 Does not exsit !. Can't equip item", Logged.Errors);
    }

    [Fact]
    public void GiftsRunOutBeforeTheShopDoes()
    {
        Start();
        // Ends only because OwnItem takes each gift out of the random pool; the hand, leg and
        // shield items left over are never drawn as gifts.
        while (Avatar.GetRandomAvailableItem() is { } gift)
            Avatar.OwnItem(gift);
        Assert.Equal(
            [EAvatarPart.Hand, EAvatarPart.Leg, EAvatarPart.Shield],
            Avatar.GetAvailableItems().Select(item => item.BodyPartSection).Distinct());
        Assert.True(Avatar.IsAnyShopItemAvailable());
    }

    private static CharacterOutfitItemDefinition Item(int id) => Avatar.OutfitItemsDatabase.GetItemDefiition(id)!;

    private static Mannequin Dress()
    {
        var mannequin = new Mannequin();
        Avatar.AssignEquippedItems(mannequin);
        return mannequin;
    }

    private sealed class Mannequin : Dictionary<EBodyPart, string>, IOutfitWearer
    {
        /// <summary>
        /// Add throws on a body part that is already filled, so a test fails if the manager dresses
        /// one slot twice.
        /// </summary>
        public void ApplyOutfitPart(string mesh, EBodyPart bodyPart) => Add(bodyPart, mesh);
    }
}
