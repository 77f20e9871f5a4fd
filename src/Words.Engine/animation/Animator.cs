namespace Words.Engine;

/// <summary>Plays a tween recipe per trigger name, one at a time. A trigger set while it is not running waits until it is.</summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, Func<Tween?>> m_Recipes = [];
    private readonly Dictionary<string, float> m_Floats = [];
    private Tween? m_Playing;
    private string? m_Waiting;

    public event Action<string>? StateEntered;

    /// <summary>The trigger that was played last.</summary>
    public string? State { get; private set; }

    public Animator On(string trigger, Func<Tween?> recipe)
    {
        m_Recipes[trigger] = recipe;
        return this;
    }

    /// <summary>Cuts the running recipe short and plays that of the trigger. A trigger without a recipe is ignored.</summary>
    public void SetTrigger(string trigger)
    {
        if (!m_Recipes.TryGetValue(trigger, out var recipe))
            return;
        m_Waiting = IsActiveAndEnabled ? null : trigger;
        if (m_Waiting is not null)
            return;
        m_Playing?.Kill();
        State = trigger;
        StateEntered?.Invoke(trigger);
        // A listener may have set another trigger.
        if (State == trigger)
            m_Playing = recipe();
    }

    public void SetFloat(string name, float value) => m_Floats[name] = value;

    public float GetFloat(string name) => m_Floats.GetValueOrDefault(name);

    protected override void OnEnable()
    {
        m_Playing?.Play();
        if (m_Waiting is not null)
            SetTrigger(m_Waiting);
    }

    protected override void OnDisable() => m_Playing?.Pause();

    protected override void OnDestroy() => m_Playing?.Kill();
}
