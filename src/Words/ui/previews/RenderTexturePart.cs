namespace ZQTools;

/// <summary>A slot's rectangle of its atlas's texture, in fractions from the bottom left.</summary>
public sealed class RenderTexturePart
{
    public string PartName { get; set; } = "";
    public Vector2 UVSize { get; set; }
    public Vector2 UVPos { get; set; }
    public RenderTexture? TargetTexture { get; set; }

    public void ApplyToRawImage(RawImage image) =>
        (image.Texture, image.UVRect) = (TargetTexture, new Rect(UVPos.X, UVPos.Y, UVSize.X, UVSize.Y));
}
