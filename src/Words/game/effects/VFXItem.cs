/*
 * Shows its node for a set time and then returns itself to the VFXController given in Setup, which
 * has to come before Play.
 */
namespace Words.Gameplay;

/// <summary>A pooled effect. It plays for a while and then goes back to its owner.</summary>
public sealed class VFXItem(EVFXType type) : Component
{
    private VFXController? m_Owner;
    private Routine? m_ReleaseRoutine;
    private float m_WaitTime = 1;

    public EVFXType VFXType => type;
    public int MaxItemsInPool { get; init; } = 3;

    public void Setup(VFXController owner) => m_Owner = owner;

    public void SetWaitTime(float waitTime) => m_WaitTime = waitTime;

    public void Play()
    {
        Node.SetActive(true);
        // A timer left from an earlier run would otherwise cut this one short.
        StopReleaseRoutine();
        m_ReleaseRoutine = After(m_WaitTime, Release);
    }

    public void StopReleaseRoutine() => this.KillCoroutine(ref m_ReleaseRoutine);

    public void Release()
    {
        StopReleaseRoutine();
        m_Owner?.Release(this);
    }
}
