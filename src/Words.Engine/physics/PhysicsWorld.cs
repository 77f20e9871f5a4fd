using Simulation = nkast.Aether.Physics2D.Dynamics.World;
using SolverIterations = nkast.Aether.Physics2D.Dynamics.SolverIterations;

namespace Words.Engine;

/// <summary>Moves the <see cref="RigidBody"/> components below its node. While they all sleep it does no work.</summary>
public sealed class PhysicsWorld(Vector2 gravity) : Component
{
    private readonly List<RigidBody> m_Bodies = [];
    private SolverIterations m_Iterations = new() { VelocityIterations = 10, PositionIterations = 6, TOIVelocityIterations = 8, TOIPositionIterations = 20 };

    public IReadOnlyList<RigidBody> Bodies => m_Bodies;
    public bool IsAtRest => m_Bodies.TrueForAll(static body => !body.IsMoving);

    internal Simulation Simulation { get; } = new(gravity.ToMetres());

    /// <summary>Every body whose collider contains the world point.</summary>
    public List<RigidBody> BodiesAt(Vector2 point) => m_Bodies.FindAll(body => body.Contains(point));

    internal void Add(RigidBody body) => m_Bodies.Add(body);

    internal void Remove(RigidBody body)
    {
        m_Bodies.Remove(body);
        WakeAll();
    }

    // Any body of a heap may have leant, through others, on the one that went or shrank.
    internal void WakeAll() => m_Bodies.ForEach(static body => body.WakeUp());

    protected override void FixedStep()
    {
        foreach (var body in m_Bodies)
            body.BeforeStep();
        if (IsAtRest)
            return;
        Simulation.Step(FrameTime.FIXED_STEP, ref m_Iterations);
        foreach (var body in m_Bodies)
            body.AfterStep();
    }
}
