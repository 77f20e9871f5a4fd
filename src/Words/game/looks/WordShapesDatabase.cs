namespace Words.Gameplay;

/// <summary>A shape and the resource path of the template that its word parts are made from.</summary>
public sealed record WordShapeDefinition(EShapeType ShapeType, string Template);

public sealed class WordShapesDatabase
{
    public List<WordShapeDefinition> WordShapeDefinitions { get; init; } = [];

    public IReadOnlyList<WordShapeDefinition> GetWordShapeDefinitions() => WordShapeDefinitions;

    public WordShapeDefinition? GetWordShapeDefinition(EShapeType shapeType) =>
        WordShapeDefinitions.Find(entry => entry.ShapeType == shapeType);
}
