namespace Words.Gameplay;

/// <summary>The art of a topic. <paramref name="BaseIconMaterial"/> is an optional tint for the base icon.</summary>
public sealed record ThemeDefinition(
    ECategory ThemeCategory, Sprite? MenuIcon, Sprite? LeftBorderIcon, Sprite? RightBorderIcon, Sprite? BaseIcon,
    Color? BaseIconMaterial = null);

public sealed class ThemesDatabase
{
    public List<ThemeDefinition> Themes { get; init; } = [];

    public IReadOnlyList<ThemeDefinition> GetThemes() => Themes;

    public ThemeDefinition? GetThemeDefinition(ECategory themeCategory) => Themes.Find(theme => theme.ThemeCategory == themeCategory);
}
