/*
 * Keeps outfit items in one list and answers lookups by id, editor section or rig slot by scanning
 * it. After JSON loading, null entries are dropped and matching ids become object links.
 */
using System.Text.Json.Serialization;

namespace Words;

/// <summary>Outfit items in authored order: the whole registry, or one outfit out of it.</summary>
public sealed class OutfitsDatabaseDefinition : IJsonOnDeserialized
{
    public List<CharacterOutfitItemDefinition> OutfitItems { get; init; } = [];

    /// <summary>
    /// If ids repeat, the first item in list order wins.
    /// </summary>
    public CharacterOutfitItemDefinition? GetItemDefiition(int id) => OutfitItems.Find(item => item.Id == id);

    public List<CharacterOutfitItemDefinition> GetItemsOfType(EAvatarPart part) =>
        OutfitItems.FindAll(item => item.BodyPartSection == part);

    public CharacterOutfitItemDefinition? GetFirstItemDefiitionOfType(EBodyPart part) => OutfitItems.Find(item => item.BodyPart == part);

    /// <summary>
    /// Hands out the live list, so adding or removing items there changes this database.
    /// </summary>
    public List<CharacterOutfitItemDefinition> GetOutfitDefinitions() => OutfitItems;

    /// <summary>An outfit that shares these items with this database.</summary>
    public OutfitsDatabaseDefinition Subset(IEnumerable<int> ids) =>
        new() { OutfitItems = [.. ids.Select(GetItemDefiition).OfType<CharacterOutfitItemDefinition>()] };

    public void ValidateData() => OutfitItems.RemoveAll(item => item is null);

    void IJsonOnDeserialized.OnDeserialized()
    {
        // Nulls must go first: the lookup below reads Id on each entry it scans.
        ValidateData();
        foreach (var item in OutfitItems)
            item.MatchingItem = item.MatchingItemId is { } id ? GetItemDefiition(id) : null;
    }
}
