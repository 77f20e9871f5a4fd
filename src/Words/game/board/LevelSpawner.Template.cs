namespace Words.Gameplay;

public sealed partial class LevelSpawner
{
    /// <summary>Where the parts come to lie, in world units: between the HUD's top bar and the answer line.</summary>
    public static readonly Rect Well = new(-510, -640, 1020, 1390);

    private const float GRAVITY = 6000;
    private const float WALL = 400;
    private const float PADDING = 5;
    private const float SPAWN_HEIGHT = 1120;

    private readonly Node m_WordsRoot = new("Words");
    private readonly ItemDetector m_ItemDetector = new();

    /// <summary>The board: an open-topped box whose walls reach far above the screen, where the parts are born.</summary>
    public Node Build() => this.Named("Board").With(new PhysicsWorld(new Vector2(0, -GRAVITY)), new BoardElementInput()).Holding(
        new Box { Color = Palette.Night.WithAlpha(0.35f), Radius = 56 }.Sized(Well.Width, Well.Height).At(0, Well.Center.Y),
        Wall(Screen.WIDTH * 2, WALL).At(0, Well.Y + PADDING - WALL / 2),
        Wall(WALL, Screen.HEIGHT * 4).At(Well.X + PADDING - WALL / 2, 0),
        Wall(WALL, Screen.HEIGHT * 4).At(Well.Right - PADDING + WALL / 2, 0),
        m_ItemDetector.With(new TriggerArea()).Sized(Screen.WIDTH, Screen.HEIGHT).At(0, Screen.HEIGHT),
        m_WordsRoot.At(0, SPAWN_HEIGHT)).Node;

    private static RigidBody Wall(float width, float height) =>
        new RigidBody(Collider.Box) { IsStatic = true }.Named("Wall").Sized(width, height);
}
