/*
 * Keeps one PlayerStatistics object for its lifetime; the methods are empty.
 */
namespace Words;

public sealed class PlayerProfile
{
    public PlayerStatistics PlayerStatistics { get; } = new();

    public void Initialize() { }
    public void UnInitialize() { }
    public void SaveLocal() { }
}
