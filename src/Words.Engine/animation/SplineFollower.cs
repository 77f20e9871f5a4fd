namespace Words.Engine;

/// <summary>Carries its node along a path in a fixed time, and leaves it at the end.</summary>
public sealed class SplineFollower : Component
{
    private Tween? m_Travel;

    public float TravelTime { get; init; } = 1;

    public void Follow(SplinePath path)
    {
        m_Travel?.Kill();
        Node.WorldPosition = path.Evaluate(0);
        m_Travel = Tween.Run(this, TravelTime, progress => Node.WorldPosition = path.Evaluate(progress)).Eased(Ease.Linear);
    }

    protected override void OnDisable() => m_Travel?.Kill();
}
