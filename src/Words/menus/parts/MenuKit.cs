namespace Words.UI;

/// <summary>What the hub's screens share. The row above <see cref="TITLE_TOP"/> belongs to the star badge and the energy bar.</summary>
public static class MenuKit
{
    public const float TITLE_TOP = 200;
    public const float WIDTH = Screen.WIDTH - 2 * Kit.MARGIN;
    public const float SLIDE_TIME = 0.3f;

    /// <summary>The button at the end of the top row, which slides in from the right.</summary>
    public static UIButton CornerButton(string name, string glyph, out UITweenAnimator animator) =>
        Kit.IconButton(name, glyph).Top(Kit.MARGIN).Right(Kit.MARGIN).SlidesIn(200, 0, out animator, SLIDE_TIME);

    /// <summary>A tall popup with room above it for a picture. The content starts 160 below its top edge.</summary>
    public static Node ListPopup(UIPanel panel, float height, string titleKey, out UIButton close, params IEnumerable<IElement> content) =>
        Kit.Panel(panel).Holding(
            Kit.Scrim(),
            Kit.Popup(940, height).At(0, -110).With(Kit.PopupAnimator(), new PopupAnimation()).Holding(content).Holding(
                Kit.Text(titleKey, TextSize.HEADING).Sized(680, 90).Top(40),
                close = Kit.CloseButton()));

    /// <summary>The round play sign on a card that is pressed as a whole.</summary>
    public static Box PlayPlate(float size, Tone tone, out Image glyph) =>
        Kit.Slab(size, size, tone, size / 2).Holding(glyph = Kit.Glyph("play", size * 0.5f, tone.Ink));

    /// <summary>A star and a label for <see cref="SetStarsLeft"/>.</summary>
    public static Stack StarsLeft(float width, out UILabel label) =>
        Kit.Row(width, 48, spacing: 10).Holding(Kit.Icon("star", 40), label = Kit.Caption().Hugging());

    public static void SetStarsLeft(this UILabel label, int stars) => label.SetRawText(Format("stars_left_menu", stars));

    public static void SetLevel(this UILabel label, int level) => label.SetRawText(Format("mainhub_play_game_button", level));

    public static string Format(string key, object value) =>
        string.Format(Host.Current.Culture, LocalizationManager.Instance.GetLocalizedText(key), value);

    /// <summary>Null, with a warning, when the game has no record.</summary>
    public static GameProgressData? ProgressOf(GameType game) => ProgressOf(game, named: (int)game);

    /// <param name="named">The number that the warning gives for the game.</param>
    public static GameProgressData? ProgressOf(GameType game, int named)
    {
        var progress = WordsApp.Instance.GameProgressManager.GetGameProgressData((int)game);
        if (progress is null)
            Log.Warning($"Could not find GameProgressData for : {named}");
        return progress;
    }

    public static string TitleKeyOf(EGameMode mode) => mode switch
    {
        EGameMode.TimeChallenge => "time_challenge_mode_title",
        EGameMode.RandomMode => "random_category_mode_title",
        _ => "classic_mode_title",
    };

    public static ThemeDefinition? ThemeOf(WordsSetDefinition set) =>
        WordsApp.Instance.GlobalGameplayCore.ColorVariantsManager.ThemesDatabase.GetThemeDefinition(set.Category);

    public static void ShowTheme(this Image image, WordsSetDefinition set)
    {
        var theme = ThemeOf(set);
        (image.Sprite, image.Color) = (theme?.BaseIcon, theme?.BaseIconMaterial ?? image.Color);
    }

    /// <summary>The steps of a routine that acts on each item in turn.</summary>
    public static IEnumerable<Wait> OneByOne<T>(IEnumerable<T> items, float delay, Action<T> act)
    {
        foreach (var item in items)
        {
            act(item);
            yield return Wait.Seconds(delay);
        }
    }
}
