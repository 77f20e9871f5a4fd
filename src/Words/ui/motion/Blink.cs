namespace Words.UI;

/// <summary>
/// Switches its node on and off. It runs on game time, which goes on while the node is off and stands while the game is paused.
/// </summary>
public sealed class Blink : Component
{
    private float m_TotalTime;

    public float VisibleTime { get; init; } = 0.5f;
    public float InVisibleTime { get; init; } = 0.5f;
    public bool IsBlinking { get; private set; }

    public void StartBlink() => (m_TotalTime, IsBlinking) = (0, true);

    public void StopBlink()
    {
        Node.SetActive(true);
        IsBlinking = false;
    }

    protected override void FirstFrame() => this.Listen(TimeManagement.Get().TimeDependantUpdate, Tick);

    private void Tick()
    {
        if (!IsBlinking || (m_TotalTime += Time.Delta) <= (Node.ActiveSelf ? VisibleTime : InVisibleTime))
            return;
        Node.SetActive(!Node.ActiveSelf);
        m_TotalTime = 0;
    }
}
