namespace Words.Engine;

public enum LoopType { Restart, Yoyo, Incremental }

/// <summary>
/// Changes a value over time. It plays from the moment it is made, reads its start value after its delay, and ends quietly
/// when its target is destroyed. The default ease is <see cref="Ease.OutQuad"/>. See <see cref="Tweens"/> for the usual ones.
/// </summary>
public abstract class Tween
{
    public const int FOREVER = -1;

    private const double TOLERANCE = 1e-5;

    private readonly IElement? m_Target;
    private Ease m_Ease;
    private Curve? m_Curve;
    private float m_Delay;
    private int m_Loops = 1;
    private int m_Loop;
    private LoopType m_LoopType;
    private double m_Time;
    private bool m_Begun, m_Kept, m_Unscaled, m_Rewinding;
    private Action? m_OnStart, m_OnUpdate, m_OnLoop, m_OnComplete, m_OnRewind;

    private protected Tween(IElement? target, float duration, Ease ease)
    {
        (m_Target, Duration, m_Ease) = (target, Math.Max(0, duration), ease);
        Host.Current.Tweens.Add(this);
    }

    /// <summary>Seconds of one loop.</summary>
    public float Duration { get; private protected set; }

    /// <summary>False once it has been killed, or has completed without being <see cref="Kept"/>.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsPlaying { get; private set; } = true;
    public bool IsComplete { get; private set; }

    internal bool IsInSequence { get; set; }

    /// <summary>Seconds from being played to completing.</summary>
    internal double Length => m_Delay + (Duration == 0 ? 0 : m_Loops < 0 ? double.PositiveInfinity : (double)Duration * m_Loops);

    public static Tween To(IElement? target, Func<float> get, Action<float> set, float end, float duration) =>
        To(target, get, set, end, duration, float.Lerp);

    public static Tween To(IElement? target, Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) =>
        To(target, get, set, end, duration, Vector2.Lerp);

    public static Tween To(IElement? target, Func<Color> get, Action<Color> set, Color end, float duration) =>
        To(target, get, set, end, duration, Color.Lerp);

    /// <summary>Hands its eased progress, 0 to 1, to <paramref name="apply"/>.</summary>
    public static Tween Run(IElement? target, float duration, Action<float> apply) => new ValueTween(target, duration, null, apply);

    /// <summary>Calls back after some seconds. Unlike a routine, it goes on while the target is inactive.</summary>
    public static Tween Call(IElement? target, float delay, Action action) => new ValueTween(target, delay, null, null).OnComplete(action);

    public static Sequence Sequence(IElement? target = null) => new(target);

    public Tween Delay(float seconds) => This(m_Delay = Math.Max(0, seconds));

    public Tween Eased(Ease ease) => This(m_Ease = ease);

    public Tween Eased(Curve curve) => This(m_Curve = curve);

    public Tween Loops(int count, LoopType type = LoopType.Restart) => This((m_Loops, m_LoopType) = (count == 0 ? 1 : count, type));

    /// <summary>Keeps it after completion, so that it can be rewound and played again.</summary>
    public Tween Kept() => This(m_Kept = true);

    /// <summary>Makes it ignore the time scale.</summary>
    public Tween Unscaled() => This(m_Unscaled = true);

    public Tween OnStart(Action? callback) => This(m_OnStart = callback);

    public Tween OnUpdate(Action? callback) => This(m_OnUpdate = callback);

    /// <summary>Calls back each time one loop gives way to the next.</summary>
    public Tween OnLoop(Action? callback) => This(m_OnLoop = callback);

    /// <summary>Sets the one completion callback, in place of an earlier one.</summary>
    public Tween OnComplete(Action? callback) => This(m_OnComplete = callback);

    /// <summary>Adds a callback for each time that <see cref="Rewind"/> reaches the start.</summary>
    public Tween OnRewind(Action? callback) => This(m_OnRewind += callback);

    public Tween Pause() => This(IsPlaying = false);

    /// <summary>Plays it forward from where it is.</summary>
    public Tween Play() => This((IsPlaying, m_Rewinding) = (IsActive && !IsComplete, false));

    /// <summary>Plays it backward to its start and pauses it there.</summary>
    public Tween Rewind() => This((IsPlaying, IsComplete, m_Rewinding) = (IsActive, false, true));

    public Tween Restart()
    {
        Reset();
        return Play();
    }

    /// <summary>Stops it where it is, with no callback.</summary>
    public void Kill() => IsActive = IsPlaying = false;

    /// <summary>Jumps to the end and calls back now. An endless tween has no end and is left alone.</summary>
    public void Complete()
    {
        if (double.IsFinite(Length))
            Seek(Length);
    }

    internal void Advance(FrameTime time)
    {
        EndWithTarget();
        if (!IsPlaying)
            return;
        float delta = m_Unscaled ? time.UnscaledDelta : time.Delta;
        if (m_Rewinding)
            StepBack(delta);
        else
            Seek(m_Time + delta);
    }

    /// <summary>Moves forward to a time that counts from before the delay.</summary>
    internal void Seek(double time)
    {
        EndWithTarget();
        if (!IsActive || IsComplete)
            return;
        bool ends = time >= Length - TOLERANCE;
        m_Time = ends ? Length : time;
        if (m_Time < m_Delay)
            return;
        if (!m_Begun)
        {
            m_Begun = true;
            m_OnStart?.Invoke();
            Begin();
        }
        Show(ends);
        if (!ends || !IsActive || IsComplete)
            return;
        (IsComplete, IsPlaying, IsActive) = (true, false, m_Kept || IsInSequence);
        m_OnComplete?.Invoke();
    }

    /// <summary>Goes back to the start at once, keeping the start value that it read.</summary>
    internal void Reset()
    {
        (m_Time, m_Loop, IsComplete) = (0, 0, false);
        if (m_Begun && IsActive)
            ReturnToStart();
    }

    private protected virtual void Begin() { }

    private protected virtual void StartNextLoop() { }

    private protected virtual void ReturnToStart() => Apply(Shape(0));

    private protected abstract void Apply(float progress);

    private static ValueTween To<T>(IElement? target, Func<T> get, Action<T> set, T end, float duration, Func<T, T, float, T> lerp)
    {
        T start = end;
        return new ValueTween(target, duration, () => start = get(), t => set(lerp(start, end, t)));
    }

    private void EndWithTarget()
    {
        if (m_Target is not null && !m_Target.IsAlive())
            Kill();
    }

    private void StepBack(float delta)
    {
        m_Time = Math.Max(m_Delay, m_Time - delta);
        if (m_Begun)
            Show(ends: false);
        if (m_Time > m_Delay)
            return;
        (IsPlaying, m_Rewinding) = (false, false);
        m_OnRewind?.Invoke();
    }

    private void Show(bool ends)
    {
        double loops = Duration == 0 ? 0 : (m_Time - m_Delay) / Duration;
        int loop = ends ? Math.Max(0, m_Loops - 1) : Math.Min((int)loops, m_Loops < 0 ? int.MaxValue : m_Loops - 1);
        while (m_Loop < loop && IsActive)
        {
            ApplyInLoop(1);
            m_Loop++;
            StartNextLoop();
            m_OnLoop?.Invoke();
        }
        if (!IsActive)
            return;
        m_Loop = loop;
        ApplyInLoop(ends ? 1 : (float)(loops - loop));
        m_OnUpdate?.Invoke();
    }

    private void ApplyInLoop(float t) => Apply(m_LoopType switch
    {
        LoopType.Yoyo when m_Loop % 2 == 1 => Shape(1 - t),
        LoopType.Incremental => m_Loop + Shape(t),
        _ => Shape(t),
    });

    private float Shape(float t) => m_Curve?.Evaluate(t) ?? m_Ease.At(t);

    private Tween This<T>(T _) => this;
}
