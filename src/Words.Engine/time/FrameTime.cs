namespace Words.Engine;

/// <summary>The time that frames count, as opposed to the wall clock.</summary>
public sealed class FrameTime
{
    public const float FIXED_STEP = 1 / 120f;

    // After a stall the game slows down for one frame rather than leaping ahead.
    private const float LONGEST_FRAME = 0.1f;
    private const double STEP_TOLERANCE = 1e-6;

    private double m_Unstepped;

    public float Scale { get; set; } = 1;
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public double Elapsed { get; private set; }
    public double UnscaledElapsed { get; private set; }
    public int FrameCount { get; private set; }

    internal void Advance(float seconds)
    {
        UnscaledDelta = Math.Min(seconds, LONGEST_FRAME);
        Delta = UnscaledDelta * Scale;
        Elapsed += Delta;
        UnscaledElapsed += seconds;
        m_Unstepped += Delta;
        FrameCount++;
    }

    internal bool TakeFixedStep()
    {
        if (m_Unstepped < FIXED_STEP - STEP_TOLERANCE)
            return false;
        m_Unstepped -= FIXED_STEP;
        return true;
    }
}
