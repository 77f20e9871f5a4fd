namespace Words.Engine;

/// <summary>A sprite, tinted by <see cref="Graphic.Color"/>. Without a sprite it draws nothing.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>False stretches the sprite over the whole rectangle.</summary>
    public bool KeepsProportions { get; set; } = true;

    protected override void Draw(Painter painter, Rect rect)
    {
        if (Sprite is not null)
            painter.Sprite(Sprite, KeepsProportions ? rect.Fit(Sprite.Size) : rect, Color);
    }
}
