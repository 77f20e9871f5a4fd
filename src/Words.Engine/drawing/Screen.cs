namespace Words.Engine;

/// <summary>The portrait viewport, in canvas units. World positions count from its centre, y up, whatever the window's size.</summary>
public static class Screen
{
    public const int WIDTH = 1080;
    public const int HEIGHT = 1920;

    public static Vector2 Size => new(WIDTH, HEIGHT);
    public static Rect Bounds => Rect.Around(Vector2.Zero, Size);

    /// <summary>The world position of a point measured from the top left, y down.</summary>
    public static Vector2 FromTopLeft(Vector2 point) => new(point.X - WIDTH / 2f, HEIGHT / 2f - point.Y);

    public static Vector2 ToTopLeft(Vector2 world) => new(world.X + WIDTH / 2f, HEIGHT / 2f - world.Y);
}
