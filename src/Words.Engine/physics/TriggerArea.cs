namespace Words.Engine;

/// <summary>Watches its node's rectangle for the centres of the bodies of the <see cref="PhysicsWorld"/> above it.</summary>
public sealed class TriggerArea : Component
{
    private readonly HashSet<RigidBody> m_Inside = [];
    private PhysicsWorld m_World = null!;

    public event Action<RigidBody>? Entered;

    /// <summary>Raised once per exit, also for a body born inside, and never for one that was destroyed there.</summary>
    public event Action<RigidBody>? Exited;

    protected override void FirstFrame() => m_World = Node.FindAbove<PhysicsWorld>()!;

    protected override void FixedStep()
    {
        m_Inside.RemoveWhere(static body => !body.IsActiveAndEnabled);
        var area = Node.WorldRect;
        for (int i = 0; i < m_World.Bodies.Count; i++)
        {
            var body = m_World.Bodies[i];
            bool inside = area.Contains(body.Node.WorldPosition);
            if (inside && m_Inside.Add(body))
                Entered?.Invoke(body);
            else if (!inside && m_Inside.Remove(body))
                Exited?.Invoke(body);
        }
    }
}
