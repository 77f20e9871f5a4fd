namespace Words.UI;

/// <summary>Turns its node at full speed for some loops, then eases it out onto a given angle.</summary>
public sealed class WheelOfFortuneSpinner : Component
{
    private const float MAIN_ROTATION_SPEED = 350;
    private const float STOPPING_DURATION = 7;
    private const float FULL_TURN = 360;

    // From here on the wheel moves too little to see.
    private const float LOOKS_STOPPED = 0.92f;

    private bool m_IsRotating;
    private bool m_IsStopping;
    private bool m_RewardClaimed;
    private int m_TargetLoops;
    private int m_StopAngle;
    private float m_StoppingProgress;
    private float m_StartedStoppingAngle;
    private float m_ToFinalAngle;

    /// <summary>Raised once in the spinner's life, with its speed, which is 0 by then.</summary>
    public Event<float> OnWheelStopped { get; } = new();

    /// <summary>The border between two slots has passed the top.</summary>
    public Event OnSlotPassed { get; } = new();

    private int SlotsPassed => (int)MathF.Round(Node.Rotation / WheelOfFortuneUtils.DEGREES_PER_SLOT);

    public void Initialize() => (Node.Rotation, m_IsRotating, m_IsStopping) = (0, false, false);

    public void Twist(int loops, int stopAngle)
    {
        Initialize();
        (m_TargetLoops, m_StopAngle, m_IsRotating) = (loops, stopAngle, true);
    }

    protected override void EachFrame()
    {
        if (!m_IsRotating)
            return;
        int passed = SlotsPassed;
        if (m_IsStopping)
            EaseOut();
        else
            Turn();
        if (SlotsPassed != passed)
            OnSlotPassed.Invoke();
    }

    private void Turn()
    {
        float angle = Node.Rotation += MAIN_ROTATION_SPEED * Time.Delta;
        if (MathF.Round(angle / FULL_TURN) < m_TargetLoops)
            return;
        (m_IsStopping, m_StoppingProgress, m_StartedStoppingAngle) = (true, 0, angle);
        m_ToFinalAngle = angle - angle % FULL_TURN + 2 * FULL_TURN + m_StopAngle;
    }

    private void EaseOut()
    {
        m_StoppingProgress = Math.Min(1, m_StoppingProgress + Time.Delta / STOPPING_DURATION);
        Node.Rotation = float.Lerp(m_StartedStoppingAngle, m_ToFinalAngle, 1 - MathF.Pow(1 - m_StoppingProgress, 4));
        m_IsRotating = m_StoppingProgress < 1;
        if (m_StoppingProgress < LOOKS_STOPPED || m_RewardClaimed)
            return;
        m_RewardClaimed = true;
        OnWheelStopped.Invoke(0);
    }
}
