using SkiaSharp;

namespace Words.Engine;

public enum FontWeight { Bold, SemiBold }

internal static class Fonts
{
    /// <summary>The height of a capital, as a share of the font size.</summary>
    public const float CAP_HEIGHT = 0.727f;

    private static readonly SKTypeface[] s_Faces = [.. Enum.GetNames<FontWeight>().Select(Load)];

    // Unhinted, so that a text keeps its width at every window size and does not wobble while it moves.
    public static SKFont At(FontWeight weight, float size) =>
        new(s_Faces[(int)weight], size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, BaselineSnap = false };

    private static SKTypeface Load(string weight)
    {
        using var stream = typeof(Fonts).Assembly.GetManifestResourceStream($"Inter-{weight}.ttf");
        using var data = SKData.Create(stream);
        return SKTypeface.FromData(data);
    }
}
