namespace Words.UI;

/// <summary>The size of a coin flight: one coin more than its number.</summary>
public enum SplineVFXType { OneStarCoin = 0, TwoStarCoin = 1, ThreeStarCoin = 2 }

/// <summary>One flying coin. It goes back to its pool after a fixed time, wherever it is by then.</summary>
public sealed class SplineVFXItem(SplineVFXType type) : Component
{
    public const int MaxItemsInPool = 3;

    private float m_WaitTime = 1;
    private UIVFXController? m_Owner;
    private Routine? m_DelayedReleaseRoutine;

    public SplineVFXType Type => type;
    public SplineFollower Follower => field ??= Node.Get<SplineFollower>()!;

    public static SplineVFXItem Coin(SplineVFXType type) =>
        new SplineVFXItem(type).Sized(110).With(new SplineFollower { TravelTime = 0.95f }).PopsIn().Holding(
            Kit.Effect("glow", 220, Palette.Gold.WithAlpha(0.6f)),
            Kit.Icon("coin", 110));

    public void Setup(UIVFXController owner) => m_Owner = owner;

    public void SetWaitTime(float waitTime) => m_WaitTime = waitTime;

    public void Play()
    {
        Node.SetActive(true);
        ClearCoroutines();
        m_DelayedReleaseRoutine = After(m_WaitTime, Release);
    }

    public void Release()
    {
        ClearCoroutines();
        m_Owner?.Release(this);
    }

    public void ClearCoroutines() => this.KillCoroutine(ref m_DelayedReleaseRoutine);
}
