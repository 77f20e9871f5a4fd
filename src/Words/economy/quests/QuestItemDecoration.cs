namespace ZQTools;

/// <summary>The colours and pictures of a quest's card.</summary>
public sealed record QuestItemDecoration
{
    public Color BackgroundColor { get; init; }
    public Color ForegroundColor { get; init; }
    public Sprite? Icon { get; init; }
    public Sprite? Seal { get; init; }

    /// <summary>The square tile behind <see cref="Icon"/>.</summary>
    public Sprite? BackgroundSprite { get; init; }
}
