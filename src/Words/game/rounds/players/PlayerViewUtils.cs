/*
 * Chooses outfits and hands them part by part to whatever wears them, through IOutfitWearer.
 * SetRandomOutfitView draws between the default outfit and a random one; the random one filters
 * the item database by body part and then by gender. Both outfits come from the app's avatar
 * manager, which must exist by then.
 */
namespace Words.Gameplay;

/// <summary>Dresses opponents.</summary>
public static class PlayerViewUtils
{
    public const int PLAYERS_COUNT = 5;
    /// <summary>
    /// Used as a divisor in the outfit draw: of the lots 0 to 4, both 0 and 4 leave no remainder,
    /// which makes two in five.
    /// </summary>
    public const int OPPONENTS_COUNT = 4;

    private static AvatarManager Avatar => WordsApp.Instance.AvatarManager;

    /// <summary>Two opponents in five wear the default outfit.</summary>
    public static void SetRandomOutfitView(IOutfitWearer view, EGender gender) =>
        SetOutfit(useDefault: Rng.Range(0, PLAYERS_COUNT) % OPPONENTS_COUNT == 0, view, gender);

    public static void SetOutfit(bool useDefault, IOutfitWearer view, EGender gender)
    {
        if (useDefault)
            SetDefaultOutfit(view);
        else
            SetRandomOutfit(view, gender);
    }

    /// <summary>
    /// Takes no account of gender.
    /// </summary>
    public static void SetDefaultOutfit(IOutfitWearer view) =>
        Avatar.DefaultOutfit.OutfitItems.ForEach(item => view.ApplyOutfitPart(item.Mesh, item.BodyPart));

    /// <summary>The last of a body part's several items is left to the player.</summary>
    public static void SetRandomOutfit(IOutfitWearer view, EGender gender)
    {
        // Each part is drawn on its own, so a figure can mix items of different outfits.
        foreach (var part in Enum.GetValues<EBodyPart>())
        {
            var items = GetItemsByGender(GetItemsByType(part), gender);
            // A part with no fitting item is skipped and keeps what the figure already wears. Of
            // four items, only indices 0 to 2 are drawn.
            if (items.Count > 0)
                view.ApplyOutfitPart(items[Rng.Range(0, items.Count - 1)].Mesh, part);
        }
    }

    public static List<CharacterOutfitItemDefinition> GetItemsByType(EBodyPart part) =>
        Avatar.OutfitItemsDatabase.OutfitItems.FindAll(item => item.BodyPart == part);

    /// <summary>
    /// Items marked None fit each gender, and asking for None returns only those.
    /// </summary>
    public static List<CharacterOutfitItemDefinition> GetItemsByGender(List<CharacterOutfitItemDefinition> items, EGender gender) =>
        items.FindAll(item => item.Gender == gender || item.Gender == EGender.None);
}
