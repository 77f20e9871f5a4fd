namespace Words.Engine;

/// <summary>The pointer and the back key as one frame sees them. The window or the driver feeds it; the game reads it.</summary>
public sealed class InputState
{
    private readonly Queue<(bool Down, Vector2 Position)> m_Presses = new();
    private Vector2 m_NextPosition = Screen.Size;
    private float m_NextWheel;
    private bool m_NextBack;

    /// <summary>The pointer's world position.</summary>
    public Vector2 Position { get; private set; } = Screen.Size;

    public bool IsDown { get; private set; }
    public bool WentDown { get; private set; }
    public bool WentUp { get; private set; }
    public bool BackPressed { get; private set; }

    /// <summary>While set, it gets the back key in place of the game.</summary>
    public Action? BackInterceptor { get; set; }

    /// <summary>Notches turned in this frame; away from the player is positive.</summary>
    public float Wheel { get; private set; }

    public void MovePointer(Vector2 world) => m_NextPosition = world;

    public void Press() => m_Presses.Enqueue((true, m_NextPosition));

    public void Release() => m_Presses.Enqueue((false, m_NextPosition));

    public void TurnWheel(float notches) => m_NextWheel += notches;

    public void PressBack() => m_NextBack = true;

    // One change of the button per frame, so that a click shorter than a frame is still seen going down and up.
    internal void Advance()
    {
        var (down, position) = m_Presses.Count > 0 ? m_Presses.Dequeue() : (IsDown, m_NextPosition);
        (WentDown, WentUp, IsDown, Position) = (down && !IsDown, !down && IsDown, down, position);
        (BackPressed, m_NextBack) = (m_NextBack, false);
        (Wheel, m_NextWheel) = (m_NextWheel, 0);
        if (BackPressed && BackInterceptor is { } intercept)
        {
            BackPressed = false;
            Host.Current.Post(intercept);
        }
    }
}
