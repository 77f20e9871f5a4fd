/*
 * Offers start-up and shut-down calls that load and release nothing.
 */
namespace Words;

public sealed class QuestionsDataProvider
{
    public void Initialize() { }
    public void UnInitialize() { }
}
