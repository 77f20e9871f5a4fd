/*
 * Accepts load and save calls but reads and writes nothing.
 */
namespace Words;

public sealed class GameProgressManager
{
    public void LoadLocal() { }
    public void SaveLocal() { }
}
