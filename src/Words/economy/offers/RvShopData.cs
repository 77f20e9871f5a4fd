namespace Words;

public enum ERvItemType { Gold = 0, NoAds = 1, Hint = 2, Mystery = 3, PipeSkin = 4, AvatarSkin = 5, Skip = 6, None = 7 }

/// <summary>One step of the rewarded-video shop, with the videos watched for it.</summary>
public sealed class RvShopData
{
    public const string RV_WATCHED = "rv_watched_{0}";

    public Event<RvShopData> OnRvDataStateChanged { get; } = new();

    public int Id { get; init; }
    public int RowId { get; init; }
    public ERvItemType Type { get; init; }

    /// <summary>Decimal digits: gold, charges or ad-free minutes.</summary>
    public string Amount { get; init; } = "";

    public Sprite? ItemSprite { get; init; }
    public int RvsToWatch { get; init; } = 1;

    /// <summary>What a mystery step holds.</summary>
    public List<RvShopData> MysteryItems { get; init; } = [];

    public bool IsActive { get; private set; }
    public int RvsWatched { get; private set; }
    public bool Done => RvsWatched >= RvsToWatch;

    private string SaveKey => string.Format(RV_WATCHED, Id);

    public void PerformRvWatched(int adsWatched) => SavedText.SaveInt(SaveKey, RvsWatched += adsWatched);

    /// <summary>Reads the watched count from the store.</summary>
    public void UpdateData() => RvsWatched = SavedText.LoadInt(SaveKey) ?? 0;

    public void SetDataProperties() => UpdateData();

    public void SetActiveState(bool active) => IsActive = active;

    /// <summary>Clears the stored count; <see cref="RvsWatched"/> follows at the next <see cref="UpdateData"/>.</summary>
    public void ClearData() => SaveManager.Instance.SaveString(SaveKey, "");
}
