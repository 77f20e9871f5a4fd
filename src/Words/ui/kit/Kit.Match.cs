namespace Words.UI;

public static partial class Kit
{
    /// <summary>A sorting order above the match's HUD and below the popups, for panels that the global order does not list.</summary>
    public const int OVER_MATCH = 45;

    /// <summary>A round slab.</summary>
    public static Box Disc(float size, Tone tone) => Slab(size, size, tone, Box.ROUND);
}
