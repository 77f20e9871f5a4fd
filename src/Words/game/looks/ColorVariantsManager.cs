/*
 * Loads three registries from resources and answers look-ups of shapes and sprites from them.
 * Until Initialize has run they are empty, so look-ups give null instead of failing.
 */
namespace Words.Gameplay;

/// <summary>The registries that give the board its shapes and tints, and the topics their art.</summary>
public sealed class ColorVariantsManager
{
    private const string COLOR_DATABASE_PATH = "GameData/Words/ColorVariantsRegistry";
    private const string SHAPES_DATABASE_PATH = "GameData/Words/WordShapesRegistry";
    private const string THEMES_DATABASE_PATH = "Gamedata/Words/WordsThemeRegistry";

    public ColorVariantsDatabase ColorsDatabase { get; private set; } = new();
    public WordShapesDatabase ShapesDatabase { get; private set; } = new();
    public ThemesDatabase ThemesDatabase { get; private set; } = new();

    public void Initialize()
    {
        // A registry that cannot be had keeps its present object, so the three properties are
        // never null after loading.
        ColorsDatabase = Resources.Json<ColorVariantsDatabase>(COLOR_DATABASE_PATH) ?? ColorsDatabase;
        ShapesDatabase = Resources.Json<WordShapesDatabase>(SHAPES_DATABASE_PATH) ?? ShapesDatabase;
        ThemesDatabase = Resources.Json<ThemesDatabase>(THEMES_DATABASE_PATH) ?? ThemesDatabase;
    }

    public void UnInitialize() { }

    public WordShapeDefinition? GetWordShapeDefinition(EShapeType shape) => ShapesDatabase.GetWordShapeDefinition(shape);

    /// <summary>
    /// Looks for the variant first and then for the shape within it; null if either is missing.
    /// </summary>
    public ColorVariantSpritesDefinition? GetSpritesDefinition(EShapeType shapeType, EColorVariant colorVariant) =>
        ColorsDatabase.GetColorVariantDefinition(colorVariant)?.GetSpritesDefinition(shapeType);
}
