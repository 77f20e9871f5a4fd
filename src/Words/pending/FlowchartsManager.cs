/*
 * Gets its instance through PerHost; SpawnFlowchart ignores the name passed.
 */
namespace Words;

public sealed class FlowchartsManager
{
    public static FlowchartsManager Instance => PerHost.Get<FlowchartsManager>();
    public void SpawnFlowchart(string name) { }
}
