/*
 * Accepts start-up and save calls, and neither does any work.
 */
namespace Words;

public sealed class InAppPurchaseWrapper
{
    public void Initialize() { }
    public void SaveLocal() { }
}
