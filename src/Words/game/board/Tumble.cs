namespace Words.Gameplay;

/// <summary>How a part moves: tossed in sideways, lively while it is fast, and braked once it only creeps, so that a heap soon lies still.</summary>
public sealed class Tumble : Component
{
    private const float TOSS_SPEED = 620;
    private const float TOSS_SPIN = 260;
    private const float CREEP_SPEED = 260;
    private const float CREEP_PATIENCE = 0.25f;
    private const float AIR_DAMPING = 0.45f;
    private const float SPIN_DAMPING = 1.2f;
    private const float BRAKING_PER_SECOND = 60;
    private const float HARDEST_BRAKING = 30;

    private RigidBody m_Body = null!;
    private float m_Creeping;

    // The weight sits off centre, or circles born at one point would balance into a tower.
    public static RigidBody CreateBody(Collider collider) => new(collider)
    {
        Friction = 0.2f,
        Bounciness = 0.16f,
        CenterOfMass = new Vector2(0.02f, 0),
        StartVelocity = new Vector2(Rng.Range(-TOSS_SPEED, TOSS_SPEED), 0),
        StartSpin = Rng.Range(-TOSS_SPIN, TOSS_SPIN),
    };

    protected override void Wake() => m_Body = Node.Get<RigidBody>()!;

    protected override void FixedStep()
    {
        m_Creeping = m_Body.IsMoving && m_Body.Velocity.Length() < CREEP_SPEED ? m_Creeping + FrameTime.FIXED_STEP : 0;
        float braking = Math.Clamp((m_Creeping - CREEP_PATIENCE) * BRAKING_PER_SECOND, 0, HARDEST_BRAKING);
        (m_Body.LinearDamping, m_Body.AngularDamping) = (AIR_DAMPING, SPIN_DAMPING + braking);
    }
}
