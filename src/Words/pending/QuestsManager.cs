/*
 * Accepts lifecycle, save and clear calls; no data lies behind them.
 */
namespace Words;

public sealed class QuestsManager
{
    public void Initialize() { }
    public void UnInitialize() { }
    public void SaveLocal() { }
    public void ClearSavedData() { }
}
