namespace Words.Gameplay;

/// <summary>The two pictures of a shape. Both are white where the part's tint goes.</summary>
public sealed record ColorVariantSpritesDefinition(EShapeType ShapeType, Sprite Idle, Sprite Selected);

/// <summary>A look of the board. <paramref name="Colors"/> tint a word's parts by their place in it.</summary>
public sealed record ColorVariantDefinition(EColorVariant ColorVariant, List<ColorVariantSpritesDefinition> Sprites, List<Color> Colors)
{
    public ColorVariantSpritesDefinition? GetSpritesDefinition(EShapeType shapeType) => Sprites.Find(pair => pair.ShapeType == shapeType);
}

public sealed class ColorVariantsDatabase
{
    public List<ColorVariantDefinition> ColorVariants { get; init; } = [];

    public ColorVariantDefinition? GetColorVariantDefinition(EColorVariant variant) =>
        ColorVariants.Find(entry => entry.ColorVariant == variant);
}
