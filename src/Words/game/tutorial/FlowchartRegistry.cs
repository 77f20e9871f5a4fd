namespace Words;

/// <summary>A flowchart by its resource path. Its name is that of its file.</summary>
public sealed record FlowchartDefinition(string Template)
{
    public string Name => Path.GetFileName(Template);

    /// <summary>A new copy, not yet spawned. Null when its file is missing.</summary>
    public Flowchart? Build()
    {
        if (Resources.Text(Template) is { } text)
            return Flowchart.Read(text, typeof(FlowchartDefinition).Assembly);
        Log.Error($"The flowchart {Template} is missing.");
        return null;
    }
}

public sealed class FlowchartRegistry
{
    private const string PATH = "GameData/FlowchartRegistry";

    public static FlowchartRegistry Shipped => Resources.Json<FlowchartRegistry>(PATH) ?? new();

    public List<FlowchartDefinition> Flowcharts { get; init; } = [];

    public FlowchartDefinition? GetFlowchart(string name)
    {
        var definition = Flowcharts.Find(entry => entry.Name == name);
        if (definition is null)
            Log.Warning($"Cannot find flowchart with name : {name}");
        return definition;
    }
}
