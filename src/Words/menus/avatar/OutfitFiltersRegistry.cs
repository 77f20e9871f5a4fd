/*
 * Reads the sections' names and pictures from a JSON resource and finds them by avatar part.
 * GetItem does the search for all the other lookups.
 */
namespace Words.UI;

public sealed record OutfitFilterDefinition(EAvatarPart Type, string Name_Key, Sprite? SpriteSelected, Sprite? SpriteUnSelected);

/// <summary>The name and pictures of each section of the avatar editor.</summary>
public sealed class OutfitFiltersRegistry
{
    public const string PATH = "GameData/OutfitFiltersRegistry";

    /// <summary>
    /// Asks Resources again at each access. A missing resource gives an empty registry, in which no
    /// section is found.
    /// </summary>
    public static OutfitFiltersRegistry Shipped => Resources.Json<OutfitFiltersRegistry>(PATH) ?? new();

    public List<OutfitFilterDefinition> FilterItems { get; init; } = [];

    /// <summary>
    /// The first entry wins if a part is listed twice; the sprite lookups pass a null result on.
    /// </summary>
    public OutfitFilterDefinition? GetItem(EAvatarPart part) => FilterItems.Find(item => item.Type == part);

    public Sprite? GetSelectedSprite(EAvatarPart type) => GetItem(type)?.SpriteSelected;

    public Sprite? GetUnSelectedSprite(EAvatarPart type) => GetItem(type)?.SpriteUnSelected;

    /// <summary>Empty for a section that has no entry.</summary>
    public string GetNameByType(EAvatarPart part)
    {
        if (GetItem(part) is { } item)
            return LocalizationManager.Instance.GetLocalizedText(item.Name_Key);
        Log.Error($"{PATH} has no entry for the section {part}.");
        return "";
    }
}
