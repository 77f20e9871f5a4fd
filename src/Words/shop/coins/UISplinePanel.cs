namespace Words.UI;

/// <summary>Flies one to three coins over everything else, each on a curve of its own.</summary>
public sealed class UISplinePanel : UIPanel
{
    public const float PARTICLE_SPAWN_DELAY = 0.3f;
    public const float SPLINE_SPACE = 60;

    private const int ABOVE_ALL_PANELS = 200;

    private readonly SplinePath[] m_Paths = [new(3), new(3), new(3)];
    private readonly UIVFXController m_VFXController = new();
    private readonly Dictionary<Component, Action> m_Owners = [];
    private readonly List<Routine> m_Spawns = [];

    /// <summary>Raise it to start a flight. The coins leave from the starting point, whatever origin is passed.</summary>
    public Event<SplineVFXType, Vector2> OnCurrencyGained { get; } = new();

    public Event OnParticleMovementEnded { get; } = new();

    public static (float Min, float Max) XPositionVariation => (-360, 400);
    public static (float Min, float Max) YPositionVariation => (50, 300);

    /// <summary>
    /// The live panel or a new one, held for <paramref name="owner"/>. Once every owner is destroyed it closes, as soon as the
    /// coins in the air have landed.
    /// </summary>
    public static UISplinePanel For(Component owner)
    {
        var panel = Live ?? UIManager.Instance.CreatePanel<UISplinePanel>(PanelID.VFXSplinePanel).Set(created => created.Initialize());
        panel.Claim(owner);
        return panel;
    }

    private static UISplinePanel? Live => UIManager.Existing?.GetPanel<UISplinePanel>(PanelID.VFXSplinePanel);

    private bool IsFlying => m_Spawns.Any(spawn => spawn.IsRunning) || m_VFXController.HasCoinsInFlight;

    private void Claim(Component owner)
    {
        if (!owner.IsAlive() || m_Owners.ContainsKey(owner))
            return;
        var letGo = () => LetGo(owner);
        m_Owners[owner] = letGo;
        owner.Destroyed += letGo;
    }

    private void LetGo(Component owner)
    {
        if (m_Owners.Remove(owner, out var letGo))
            owner.Destroyed -= letGo;
        CloseOnceLanded();
    }

    private void CloseOnceLanded()
    {
        if (m_Owners.Count > 0 || IsFlying || !this.IsAlive())
            return;
        UnInitialize();
        Close();
    }

    protected override void EachFrame() => CloseOnceLanded();

    protected override void OnDestroy()
    {
        foreach (var (owner, letGo) in m_Owners)
            owner.Destroyed -= letGo;
        m_Owners.Clear();
    }

    public void Initialize()
    {
        m_VFXController.Initialize();
        OnCurrencyGained.AddListener(SpawnSplineParticle);
    }

    public void UnInitialize()
    {
        OnCurrencyGained.RemoveListener(SpawnSplineParticle);
        OnParticleMovementEnded.RemoveAllListeners();
    }

    /// <summary>Aims and starts a flight between two world positions.</summary>
    public void Fly(SplineVFXType type, Vector2 from, Vector2 to)
    {
        SetSplineStartingPoint(from);
        SetSplineEndingPoint(to);
        OnCurrencyGained.Invoke(type, from);
    }

    public void SetSplineStartingPoint(Vector2 point) => Array.ForEach(m_Paths, path => path.Points[0] = point);

    public void SetSplineMidPoint(Vector2 point, int splineIndex) => m_Paths[splineIndex].Points[1] = point;

    public void SetSplineEndingPoint(Vector2 point) => Array.ForEach(m_Paths, path => path.Points[^1] = point);

    public static Vector2 GetNewRandomSplineMidPoint(Vector2 start, float splineSpace) => start + new Vector2(
        Rng.Range(XPositionVariation.Min, XPositionVariation.Max) - splineSpace, Rng.Range(YPositionVariation.Min, YPositionVariation.Max));

    public void SpawnSplineParticle(SplineVFXType type, Vector2 originPoint)
    {
        m_Spawns.RemoveAll(spawn => !spawn.IsRunning);
        m_Spawns.Add(StartRoutine(SpawnDelayed(type)));
    }

    private IEnumerable<Wait> SpawnDelayed(SplineVFXType type)
    {
        foreach (var (index, path) in m_Paths.Take((int)type + 1).Index())
        {
            SetSplineMidPoint(GetNewRandomSplineMidPoint(path.Evaluate(0), index * SPLINE_SPACE), index);
            m_VFXController.SpawnVXFSpline(path, type);
            yield return Wait.Seconds(PARTICLE_SPAWN_DELAY);
        }
    }

    // The paths sit in the middle of the screen, so that their coordinates are world positions.
    [PanelTemplate(PanelID.VFXSplinePanel)]
    private Node Template() => Kit.Panel(this, ABOVE_ALL_PANELS).Holding(m_Paths).Holding(m_VFXController);
}
