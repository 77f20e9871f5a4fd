namespace Words.Gameplay;

public sealed partial class WordPartElement
{
    private const float TOSS_SPEED = 330;
    private const float TOSS_SPIN = 260;

    // The outlines are those of Art/Shapes. The sizes give the three shapes about the same room for a label.
    [Template("Prefabs/Words/CirclePart")]
    private static WordPartElement Circle() => Create(EShapeType.Circle, Collider.Circle, size: 1);

    [Template("Prefabs/Words/SquarePart")]
    private static WordPartElement Square() =>
        Create(EShapeType.Square, Collider.Polygon(Turned(4, new(0.5f, -0.37f), new(0.5f, 0.37f))), size: 0.92f);

    [Template("Prefabs/Words/HexagonPart")]
    private static WordPartElement Hexagon() => Create(EShapeType.Hexagon, Collider.Polygon(Turned(6, new Vector2(0.5f, 0))), size: 1.12f);

    private static WordPartElement Create(EShapeType shape, Collider collider, float size)
    {
        var view = new WordPartElementView(Sprite.Load($"Art/Shapes/{shape}"), size);
        var part = new WordPartElement(view).Named($"{shape}Part").Rotated(Rng.Range(0f, 360)).With(view, Body(collider));
        view.Build();
        return part;
    }

    // Parts are born at one point. Without the toss and the weight off centre, circles would balance into a tower.
    private static RigidBody Body(Collider collider) => new(collider)
    {
        Bounciness = 0.14f,
        LinearDamping = 0.6f,
        AngularDamping = 1.5f,
        CenterOfMass = new Vector2(0.02f, 0),
        StartVelocity = new Vector2(Rng.Range(-TOSS_SPEED, TOSS_SPEED), 0),
        StartSpin = Rng.Range(-TOSS_SPIN, TOSS_SPIN),
    };

    private static IEnumerable<Vector2> Turned(int times, params Vector2[] corners) =>
        from turn in Enumerable.Range(0, times)
        from corner in corners
        select Vector2.Transform(corner, Matrix3x2.CreateRotation(MathF.Tau * turn / times));
}
