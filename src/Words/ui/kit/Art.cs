namespace Words.UI;

/// <summary>The shared pictures, by file name.</summary>
public static class Art
{
    /// <summary>A white silhouette, meant to be tinted.</summary>
    public static Sprite Glyph(string name) => Sprite.Load("Art/Glyphs/" + name);

    public static Sprite Icon(string name) => Sprite.Load("Art/Icons/" + name);

    public static Sprite Effect(string name) => Sprite.Load("Art/Effects/" + name);

    public static Sprite Owl(string pose) => Sprite.Load("Art/Owl/" + pose);
}
