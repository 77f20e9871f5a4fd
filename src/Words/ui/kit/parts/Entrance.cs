namespace Words.UI;

/// <summary>Fades and scales its node into view each time it is enabled.</summary>
public sealed class Entrance : Component
{
    private const float DURATION = 0.32f;

    private Tween? m_Tween;

    public float Delay { get; init; }

    /// <summary>The share of its size that it starts from.</summary>
    public float Scale { get; init; } = 0.6f;

    protected override void OnEnable()
    {
        var (group, size) = (Node.Get<Group>() ?? Node.Add(new Group()), Node.Scale);
        Show(0);
        m_Tween = Tween.Run(this, DURATION, Show).Eased(Ease.Linear).Delay(Delay).Unscaled();

        void Show(float t)
        {
            group.Alpha = Math.Min(1, 2 * t);
            Node.Scale = size * float.Lerp(Scale, 1, Ease.OutBack.At(t));
        }
    }

    protected override void OnDisable() => m_Tween?.Complete();
}
