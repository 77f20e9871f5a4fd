namespace Words.Engine;

internal enum Hook
{
    Wake, Enable, FirstFrame, FixedStep, EachFrame, LateFrame, Disable, Destroy, Destroyed,
    Paused, Resumed, FocusGained, FocusLost, Quit,
}

/// <summary>
/// Behaviour on a <see cref="Engine.Node"/>. Its hooks run in this order:
/// <see cref="Wake"/> once, when its tree is spawned, active or not, children before their parent;
/// <see cref="OnEnable"/> and <see cref="OnDisable"/> at every change, parents first;
/// <see cref="FirstFrame"/> once, while enabled, before its other frame hooks and before it is drawn;
/// <see cref="FixedStep"/>, <see cref="EachFrame"/> and <see cref="LateFrame"/> while enabled;
/// <see cref="OnDestroy"/> once, at the end of the frame in which its node was destroyed.
/// </summary>
public abstract class Component : IElement
{
    private Node? m_Node;
    private bool m_Woken;
    private bool m_Destroyed;

    /// <summary>Raised right after <see cref="OnDestroy"/>, even if that failed.</summary>
    public event Action? Destroyed;

    /// <summary>The node that carries it. A component that was not added to one gets a node of its own.</summary>
    public Node Node => m_Node ?? new Node(GetType().Name).Add(this).Node;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            SyncEnabled();
        }
    } = true;

    /// <summary>Enabled, on a node that is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    internal bool HadFirstFrame { get; private set; }
    internal bool AwaitsDestroy => m_Woken && !m_Destroyed;
    internal bool IsEnlisted { get; set; }

    /// <summary>Runs the steps up to their first wait, and the rest in later frames. Deactivating the node ends them for good.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (Node is { Host: { } host, ActiveInHierarchy: true })
            host.Routines.Start(routine);
        else
            routine.Stop();
        return routine;
    }

    /// <summary>A routine that waits and then acts.</summary>
    public Routine After(float seconds, Action action)
    {
        return StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void StopAllRoutines() => m_Node?.Host?.Routines.StopAll(this);

    protected virtual void Wake() { }

    protected virtual void OnEnable() { }

    protected virtual void FirstFrame() { }

    /// <summary>Runs once per <see cref="FrameTime.FIXED_STEP"/> of scaled time.</summary>
    protected virtual void FixedStep() { }

    protected virtual void EachFrame() { }

    /// <summary>Runs after the frame's routines and tweens.</summary>
    protected virtual void LateFrame() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnAppPause(bool paused) { }

    protected virtual void OnAppFocus(bool focused) { }

    protected virtual void OnAppQuit() { }

    internal void AttachTo(Node node) =>
        m_Node = m_Node is null ? node : throw new InvalidOperationException($"{GetType().Name} already sits on \"{m_Node.Name}\".");

    internal void WakeOnce()
    {
        if (m_Woken)
            return;
        m_Woken = true;
        Run(Hook.Wake);
    }

    internal void SyncEnabled()
    {
        bool enabled = m_Woken && Enabled && !m_Destroyed && Node.ActiveInHierarchy;
        if (enabled == IsActiveAndEnabled)
            return;
        IsActiveAndEnabled = enabled;
        if (enabled && !HadFirstFrame)
            Node.Host!.World.AwaitFirstFrame(this);
        if (enabled)
            Node.Host!.World.Enlist(this);
        Run(enabled ? Hook.Enable : Hook.Disable);
    }

    internal void DestroyOnce()
    {
        if (m_Destroyed)
            return;
        m_Destroyed = true;
        Run(Hook.Destroy);
        Run(Hook.Destroyed);
    }

    internal void Run(Hook hook)
    {
        try
        {
            Dispatch(hook);
        }
        catch (Exception fault) when (Node.Host!.Survives(fault))
        {
        }
    }

    private void Dispatch(Hook hook)
    {
        switch (hook)
        {
            case Hook.FixedStep: FixedStep(); break;
            case Hook.EachFrame: EachFrame(); break;
            case Hook.LateFrame: LateFrame(); break;
            case Hook.Wake: Wake(); break;
            case Hook.Enable: OnEnable(); break;
            case Hook.Disable: OnDisable(); break;
            case Hook.Paused or Hook.Resumed: OnAppPause(hook == Hook.Paused); break;
            case Hook.FocusGained or Hook.FocusLost: OnAppFocus(hook == Hook.FocusGained); break;
            case Hook.Quit: OnAppQuit(); break;
            case Hook.Destroy: OnDestroy(); break;
            case Hook.Destroyed: Destroyed?.Invoke(); break;
            case Hook.FirstFrame:
                HadFirstFrame = true;
                FirstFrame();
                break;
        }
    }
}
