namespace ZQTools;

/// <summary>Rounds positions to whole numbers, halves to the even neighbour.</summary>
public static class VectorExtensions
{
    public static (int X, int Y) WorldToVector2IntPos(this Vector3 position) => new Vector2(position.X, position.Y).ToVector2Int();

    public static (int X, int Y) ToVector2Int(this Vector2 position) => ((int)MathF.Round(position.X), (int)MathF.Round(position.Y));
}
