namespace Words;

/// <summary>Pictures of avatar items by index.</summary>
public sealed class AvatarSpriteDatabase
{
    public List<Sprite> ItemsSprite { get; init; } = [];

    public Sprite? GetSprite(int id) => ItemsSprite.ElementAtOrDefault(id);

    public int GetTotalNations() => ItemsSprite.Count;
}
