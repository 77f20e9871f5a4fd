namespace Words.Engine;

public enum AssetPackStatus { Pending, WaitingForWifi, Loaded, Failed }

public enum AssetPackError { None, PackUnavailable }

/// <summary>A delivered pack, whose assets are resources under <paramref name="Folder"/>.</summary>
public sealed record AssetPack(string Folder)
{
    public string PathOf(string asset) => $"{Folder}/{asset}";
}

/// <summary>A pack on its way, to be polled.</summary>
public interface IAssetPackRequest
{
    AssetPackStatus Status { get; }
    AssetPackError Error { get; }

    /// <summary>Null until the status is <see cref="AssetPackStatus.Loaded"/>.</summary>
    AssetPack? Pack { get; }
}

/// <summary>Delivers content on demand.</summary>
public interface IAssetPackService
{
    IAssetPackRequest Request(string name);

    /// <summary>Asks the player whether to download without Wi-Fi, and calls back with whether they accepted.</summary>
    void ConfirmMobileData(Action<bool> answer);
}
