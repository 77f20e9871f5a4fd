using System.Text.Json.Serialization;

namespace Words;

public enum EGender { None, Male, Female }

public enum ESide { None, Left, Right }

/// <summary>What an item is paid with; <see cref="None"/> once it is owned.</summary>
public enum EAvatarItemCost { None, Gold, Advertisement }

/// <summary>One outfit item. Owning it and watching videos for it change the registry's object for the rest of the run.</summary>
public sealed class CharacterOutfitItemDefinition
{
    [SavedAs, JsonRequired]
    public int Id { get; init; }

    /// <summary>A resource path.</summary>
    public string Mesh { get; init; } = "";

    [SavedAs]
    public EBodyPart BodyPart { get; init; }

    [SavedAs]
    public EAvatarPart BodyPartSection { get; init; }

    [SavedAs]
    public EGender Gender { get; init; }

    [SavedAs]
    public ESide Side { get; init; }

    public int? MatchingItemId { get; init; }

    /// <summary>The item that is offered right after this one is bought.</summary>
    [JsonIgnore]
    public CharacterOutfitItemDefinition? MatchingItem { get; set; }

    [SavedAs]
    public EAvatarItemCost CostType { get; set; }

    /// <summary>The editor hides the item's look until it is owned.</summary>
    [SavedAs]
    public bool IsUnknown { get; init; }

    [SavedAs]
    public int AdsWatched { get; set; }

    [SavedAs]
    public int AdsToWatch { get; init; }

    /// <summary>The price in gold.</summary>
    [SavedAs]
    public long CostValue { get; init; }

    public bool IsOwned => CostType == EAvatarItemCost.None;

    public void SetRvWatched()
    {
        AdsWatched++;
        WordsApp.Instance.Analytics.LogAvatarPartRVClaim();
    }

    public void SetRvWatched(int newValue) => AdsWatched = newValue;
}
