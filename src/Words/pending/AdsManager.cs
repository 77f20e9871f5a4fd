/*
 * Gets its instance through PerHost; the lifecycle calls do nothing.
 */
namespace Words;

public sealed class AdsManager
{
    public static AdsManager Instance => PerHost.Get<AdsManager>();
    public void Initialize() { }
    public void UnInitialize() { }
}
