using Simulation = nkast.Aether.Physics2D.Dynamics.World;
using SolverIterations = nkast.Aether.Physics2D.Dynamics.SolverIterations;

namespace Words.Engine;

/// <summary>
/// Moves the <see cref="RigidBody"/> components below its node. Each body that comes or goes leaves the heap slippery for a moment,
/// so that it spreads; then everything grips, and the heap is put to sleep instead of creeping on. Asleep, it costs nothing.
/// </summary>
public sealed class PhysicsWorld(Vector2 gravity) : Component
{
    private const float SLIPPERY_AFTER_ARRIVAL = 1.1f;
    private const float SLIPPERY_AFTER_REMOVAL = 0.6f;
    private const float TIME_TO_GRIP = 0.5f;
    private const float SLIPPERY_FRICTION = 0.02f;
    private const float GRIPPING_FRICTION = 1;
    private const float GRIPPING_SPIN_DAMPING = 200;

    // A falling body passes this speed well within this time, so nothing falls asleep in the air.
    private const float CREEP_SPEED = 200;
    private const float CREEP_TIME = 0.1f;

    private readonly List<RigidBody> m_Bodies = [];
    private SolverIterations m_Iterations =
        new() { VelocityIterations = 12, PositionIterations = 6, TOIVelocityIterations = 8, TOIPositionIterations = 20 };
    private float m_UntilGrip;
    private float m_Creeping;

    public IReadOnlyList<RigidBody> Bodies => m_Bodies;
    public bool IsAtRest => m_Bodies.TrueForAll(static body => !body.IsMoving);

    internal Simulation Simulation { get; } = new(gravity.ToMetres());

    /// <summary>Every body whose collider contains the world point.</summary>
    public List<RigidBody> BodiesAt(Vector2 point) => m_Bodies.FindAll(body => body.Contains(point));

    internal void Add(RigidBody body)
    {
        m_Bodies.Add(body);
        m_UntilGrip = SLIPPERY_AFTER_ARRIVAL;
    }

    internal void Remove(RigidBody body)
    {
        m_Bodies.Remove(body);
        m_UntilGrip = Math.Max(m_UntilGrip, SLIPPERY_AFTER_REMOVAL);
        WakeAll();
    }

    // Any body of a heap may have leant, through others, on the one that went or shrank.
    internal void WakeAll()
    {
        m_Creeping = 0;
        m_Bodies.ForEach(static body => body.SetAwake(true));
    }

    protected override void FixedStep()
    {
        m_UntilGrip -= FrameTime.FIXED_STEP;
        m_Bodies.ForEach(static body => body.FollowSize());
        if (IsAtRest)
            return;
        float grip = Math.Clamp(-m_UntilGrip / TIME_TO_GRIP, 0, 1);
        ApplyGrip(grip * grip);
        Simulation.Step(FrameTime.FIXED_STEP, ref m_Iterations);
        m_Bodies.ForEach(static body => body.MoveNode());
        m_Creeping = TopSpeed() < grip * CREEP_SPEED ? m_Creeping + FrameTime.FIXED_STEP : 0;
        if (m_Creeping > CREEP_TIME)
            m_Bodies.ForEach(static body => body.SetAwake(false));
    }

    private float TopSpeed()
    {
        float top = 0;
        foreach (var body in m_Bodies)
            top = Math.Max(top, body.Velocity.Length());
        return top;
    }

    private void ApplyGrip(float grip)
    {
        foreach (var contact in Simulation.ContactList)
            contact.Friction = float.Lerp(SLIPPERY_FRICTION, GRIPPING_FRICTION, grip);
        foreach (var body in m_Bodies)
            body.BrakeSpin(grip * GRIPPING_SPIN_DAMPING);
    }
}
