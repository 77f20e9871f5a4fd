/*
 * Accepts start-up and shut-down calls without loading any words.
 */
namespace Words;

public sealed class WordsDataManager
{
    public void Initialize() { }
    public void UnInitialize() { }
}
