/*
 * Has a single start-up call, and it changes nothing.
 */
namespace Words;

public sealed class AssetBundleDeliveryManager
{
    public void Initialize() { }
}
