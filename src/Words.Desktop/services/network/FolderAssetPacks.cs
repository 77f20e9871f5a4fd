/*
 * Settles a request by listing the pack's folder: one resource or more gives Loaded with the pack,
 * and an empty listing gives Failed with PackUnavailable and no pack.
 */
namespace Words.Desktop;

/// <summary>Packs are folders under content/Packs, so every request is settled at once.</summary>
public sealed class FolderAssetPacks : IAssetPackService
{
    public IAssetPackRequest Request(string name)
    {
        var pack = new AssetPack("Packs/" + name);
        return Resources.List(pack.Folder).Any()
            ? new Settled(AssetPackStatus.Loaded, AssetPackError.None, pack)
            : new Settled(AssetPackStatus.Failed, AssetPackError.PackUnavailable, null);
    }

    public void ConfirmMobileData(Action<bool> answer) => answer(true);

    private sealed record Settled(AssetPackStatus Status, AssetPackError Error, AssetPack? Pack) : IAssetPackRequest;
}
