/*
 * Parses a label's text into one Letter per character or sprite, each with its style, glyph and
 * width. Parse walks the tags in order: the text before a tag goes through AddText in the style on
 * top of a stack, then ApplyTag changes the stack or adds a sprite. Widths are independent of the
 * final font size, so the layout can shrink a text without measuring it again.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Words.Engine;

internal readonly record struct TextStyle(
    FontWeight Weight, float Scale = 1, Color? Color = null, string? Link = null, bool Underlined = false);

/// <summary>A character or an inline sprite. Its width is in ems of the label's font size.</summary>
internal readonly record struct Letter(char Character, TextStyle Style, ushort Glyph, float Width, Sprite? Sprite = null);

/// <summary>Turns marked-up text into measured letters. What is not one of the known tags stays text.</summary>
internal static partial class RichText
{
    private const char SPRITE_CHARACTER = '\uFFFC';
    private const float SPRITE_WIDTH = 1.15f;
    private const float MEASURING_SIZE = 100;

    public static List<Letter> Parse(string text, FontWeight weight, bool readsTags)
    {
        List<Letter> letters = [];
        // The label's own style lies at the bottom and is never popped, so Peek works even after
        // surplus closing tags.
        Stack<TextStyle> styles = new([new TextStyle(weight)]);
        int position = 0;
        foreach (var tag in readsTags && text.Contains('<') ? Tag().Matches(text) : Enumerable.Empty<Match>())
        {
            AddText(letters, text[position..tag.Index], styles.Peek());
            ApplyTag(letters, styles, tag.Groups["name"].Value, tag.Groups["value"].Value);
            position = tag.Index + tag.Length;
        }
        AddText(letters, text[position..], styles.Peek());
        return letters;
    }

    /// <summary>
    /// A closing tag pops the latest style whatever its name: in "&lt;b&gt;&lt;u&gt;x&lt;/b&gt;" it
    /// ends the underline, and bold goes on.
    /// </summary>
    private static void ApplyTag(List<Letter> letters, Stack<TextStyle> styles, string name, string value)
    {
        var style = styles.Peek();
        if (name == "sprite")
            letters.Add(new Letter(SPRITE_CHARACTER, style, 0, SPRITE_WIDTH * style.Scale, FindSprite(value)));
        else if (name[0] != '/')
            styles.Push(Restyle(style, name, value));
        else if (styles.Count > 1)
            styles.Pop();
    }

    private static Sprite? FindSprite(string path) => Sprite.Find(path) ?? Sprite.Find("Art/Icons/" + path);

    /// <summary>
    /// A bad value yields the style unchanged, which is still pushed so that its closing tag has
    /// something to pop. A size replaces the enclosing one: 80% inside 50% gives a scale of 0.8,
    /// not 0.4.
    /// </summary>
    private static TextStyle Restyle(TextStyle style, string name, string value) => name switch
    {
        "b" => style with { Weight = FontWeight.Bold },
        "u" => style with { Underlined = true },
        "link" => style with { Link = value },
        "color" when Color.TryParse(value, out var color) => style with { Color = color },
        "size" when float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out float percent) =>
            style with { Scale = percent / 100 },
        _ => style,
    };

    private static void AddText(List<Letter> letters, string text, TextStyle style)
    {
        if (text.Length == 0)
            return;
        using var font = Fonts.At(style.Weight, MEASURING_SIZE);
        // Each char is looked up by itself, so glyphs and text share their indices. Control
        // characters take a space's glyph, but the Letter keeps the '\n' for line breaking.
        ushort[] glyphs = font.GetGlyphs(text.Select(character => char.IsControl(character) ? ' ' : (int)character).ToArray());
        float[] widths = font.GetGlyphWidths(glyphs);
        for (int i = 0; i < text.Length; i++)
            letters.Add(new Letter(text[i], style, glyphs[i], widths[i] / MEASURING_SIZE * style.Scale));
    }

    [GeneratedRegex("""<(?<name>/?(?:b|u|color|size|link)|sprite)(?:(?: name)?="?(?<value>[^">]*)"?)?>""")]
    private static partial Regex Tag();
}
