using nkast.Aether.Physics2D.Dynamics;

namespace Words.Engine;

/// <summary>
/// Lets the <see cref="PhysicsWorld"/> above it move its node, from its first frame until it is disabled. The collider follows
/// the node's size and scale. The nodes above it must be neither turned nor scaled.
/// </summary>
public sealed class RigidBody(Collider collider) : Component
{
    private PhysicsWorld? m_World;
    private Body? m_Body;
    private Vector2 m_Size;

    /// <summary>A wall: others hit it, and it never moves.</summary>
    public bool IsStatic { get; init; }

    public float Bounciness { get; init; }
    public float LinearDamping { get; init; }
    public float AngularDamping { get; init; }

    /// <summary>Where its weight lies, in fractions of its size from its centre.</summary>
    public Vector2 CenterOfMass { get; init; }

    /// <summary>Units per second that it enters the world with.</summary>
    public Vector2 StartVelocity { get; init; }

    /// <summary>Degrees per second that it enters the world with.</summary>
    public float StartSpin { get; init; }

    public Vector2 Velocity => m_Body?.LinearVelocity.ToUnits() ?? Vector2.Zero;
    public bool IsMoving => !IsStatic && m_Body is { Awake: true };

    private Vector2 ScaledSize => Node.Size * Node.Scale;

    public bool Contains(Vector2 world)
    {
        var point = world.ToMetres();
        return m_Body?.FixtureList[0].TestPoint(ref point) == true;
    }

    internal void SetAwake(bool awake)
    {
        if (!IsStatic)
            m_Body!.Awake = awake;
    }

    internal void BrakeSpin(float extraDamping) => m_Body!.AngularDamping = AngularDamping + extraDamping;

    internal void FollowSize()
    {
        if (ScaledSize == m_Size)
            return;
        collider.Resize(m_Body!.FixtureList[0].Shape, m_Size = ScaledSize);
        Weigh(m_Body);
        m_World!.WakeAll();
    }

    internal void MoveNode()
    {
        if (!IsStatic)
            (Node.WorldPosition, Node.Rotation) = (m_Body!.Position.ToUnits(), float.RadiansToDegrees(m_Body.Rotation));
    }

    protected override void FirstFrame()
    {
        m_World = Node.FindAbove<PhysicsWorld>() ?? throw new InvalidOperationException($"\"{Node}\" has no physics world above it.");
        Enter(m_World);
    }

    protected override void OnEnable()
    {
        if (m_World is not null)
            Enter(m_World);
    }

    protected override void OnDisable()
    {
        if (m_Body is null)
            return;
        m_World!.Simulation.Remove(m_Body);
        m_World.Remove(this);
        m_Body = null;
    }

    private void Enter(PhysicsWorld world)
    {
        var type = IsStatic ? BodyType.Static : BodyType.Dynamic;
        m_Body = world.Simulation.CreateBody(Node.WorldPosition.ToMetres(), float.DegreesToRadians(Node.Rotation), type);
        var fixture = m_Body.CreateFixture(collider.Create(m_Size = ScaledSize));
        (fixture.Friction, fixture.Restitution, m_Body.LinearDamping) = (0, Bounciness, LinearDamping);
        Weigh(m_Body);
        (m_Body.LinearVelocity, m_Body.AngularVelocity) = (StartVelocity.ToMetres(), float.DegreesToRadians(StartSpin));
        world.Add(this);
    }

    private void Weigh(Body body)
    {
        body.ResetMassData();
        body.LocalCenter = (CenterOfMass * m_Size).ToMetres();
    }
}
