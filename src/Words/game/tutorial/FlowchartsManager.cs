namespace Words;

/// <summary>Makes flowcharts by name and keeps them running while game scenes come and go.</summary>
public sealed class FlowchartsManager(FlowchartRegistry registry) : Component
{
    private readonly List<Flowchart> m_ActiveFlowcharts = [];

    /// <summary>Null until the global scene has woken.</summary>
    public static FlowchartsManager Instance => PerHost.Find<FlowchartsManager>()!;

    public void SpawnFlowchart(string name)
    {
        if (registry.GetFlowchart(name)?.Build() is { } flowchart)
            m_ActiveFlowcharts.Add(Scenes.Spawn(flowchart.Named(name), Node));
    }

    /// <summary>Destroys the oldest one of that name.</summary>
    public void DestroyFlowchart(string name)
    {
        if (m_ActiveFlowcharts.Find(active => active.IsAlive() && active.Node.Name == name) is not { } flowchart)
        {
            Log.Warning($"No flowchart named {name} to destroy");
            return;
        }
        flowchart.Node.Destroy();
        m_ActiveFlowcharts.Remove(flowchart);
    }

    protected override void Wake()
    {
        if (Instance is null)
            PerHost.Set(this);
        else
            Log.Warning("Warrning: duplicating FlowchartsManager");
    }
}
