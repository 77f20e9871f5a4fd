using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Words.Engine;

/// <summary>A script written as data: blocks of commands that all start at its first frame and run side by side.</summary>
public sealed class Flowchart(params IReadOnlyList<FlowBlock> blocks) : Component
{
    public bool IsRunning => blocks.Any(block => block.IsRunning);

    /// <summary>
    /// Reads a JSON list of blocks. A command or condition names its class, of the engine or of <paramref name="vocabulary"/>,
    /// in the member "Type". An unknown class or member throws, so that a slip of the pen cannot drop a step.
    /// </summary>
    public static Flowchart Read(string json, Assembly vocabulary)
    {
        var options = new JsonSerializerOptions(ContentJson.Options)
        {
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
            TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { info => ListSubclasses(info, vocabulary) } },
        };
        return new Flowchart(JsonSerializer.Deserialize<List<FlowBlock>>(json, options) ?? []);
    }

    public FlowBlock? FindBlock(string name) => blocks.FirstOrDefault(block => block.Name == name);

    protected override void FirstFrame()
    {
        foreach (var block in blocks)
            block.Start(this);
    }

    protected override void OnDestroy()
    {
        foreach (var block in blocks)
            block.Stop();
    }

    private static void ListSubclasses(JsonTypeInfo info, Assembly vocabulary)
    {
        if (info.Type != typeof(FlowCommand) && info.Type != typeof(FlowCondition))
            return;
        info.PolymorphismOptions = new JsonPolymorphismOptions { TypeDiscriminatorPropertyName = "Type" };
        foreach (var type in typeof(Flowchart).Assembly.GetTypes().Union(vocabulary.GetTypes()))
        {
            if (!type.IsAbstract && type.IsSubclassOf(info.Type))
                info.PolymorphismOptions.DerivedTypes.Add(new JsonDerivedType(type, type.Name));
        }
    }
}
