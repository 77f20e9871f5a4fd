namespace Words.UI;

/// <summary>Makes, finds, layers and closes the panels: at most one live panel per id.</summary>
public sealed partial class UIManager : Singleton<UIManager>
{
    private readonly Dictionary<PanelID, UIPanel> m_AttachedPanels = [];
    private UILayer? m_CurrentLayer;

    /// <summary>Raised for each new panel, never for one that is handed back.</summary>
    public Event<UIPanel> OnPanelCreated { get; } = new();

    public IReadOnlyCollection<UIPanel> Panels => m_AttachedPanels.Values;

    /// <summary>
    /// The live panel, or else a new one as its template left it: creating does not show. Null only when there is no template.
    /// </summary>
    public UIPanel CreatePanel(PanelID id)
    {
        if (m_AttachedPanels.TryGetValue(id, out var live))
            return live;
        if (UIPrefabHolder.InstantiatePrefabPanel(id)?.Get<UIPanel>() is not { } panel)
            return null!;
        m_AttachedPanels[id] = panel;
        Attach(panel, id);
        RebuildUIPanelLayout(panel);
        ReLayerPanels();
        OnPanelCreated.Invoke(panel);
        return panel;
    }

    /// <summary>As <see cref="CreatePanel(PanelID)"/>; null when the panel is of another class.</summary>
    public T CreatePanel<T>(PanelID id) where T : UIPanel => (CreatePanel(id) as T)!;

    public UIPanel? GetPanel(PanelID id) => m_AttachedPanels.GetValueOrDefault(id);

    public T? GetPanel<T>(PanelID id) where T : UIPanel => GetPanel(id) is T panel && panel.IsAlive() ? panel : null;

    public bool IsPanelVisible(PanelID id) => GetPanel(id)?.IsVisible() == true;

    public bool ClosePanel(PanelID id)
    {
        var panel = GetPanel(id);
        if (panel is null)
            Log.Warning($" Tried to close panel {id} that does not exist!");
        panel?.Close();
        return panel is not null;
    }

    /// <summary>Takes effect at the next creation.</summary>
    public void SetLayer(UILayer layer) => m_CurrentLayer = layer;

    public void ReLayerPanels()
    {
        foreach (var (order, id) in (m_CurrentLayer?.OrdersPanel ?? []).Index())
            GetPanel(id)?.Node.Get<Canvas>()?.SortingOrder = order;
    }

    public UIBlackScreenPanel GetBlackScreenPanel() => GetShown<UIBlackScreenPanel>(PanelID.BlackScreen);

    public void BlackScreenFadeIn(Action? onDone = null) => GetBlackScreenPanel().FadeIn(onDone);

    public void BlackScreenFadeOut(Action? onDone = null) => GetBlackScreenPanel().FadeOut(onDone);

    public void BlackScreenFadeInOut(Action? afterFadeIn, Action? afterFadeOut) => BlackScreenFadeIn(() =>
    {
        afterFadeIn?.Invoke();
        BlackScreenFadeOut(afterFadeOut);
    });

    /// <summary>The shared popup, shown. The caller initializes it, listens to its result and closes it.</summary>
    public UISimplePopup GetSimplePopupPanel() => GetShown<UISimplePopup>(PanelID.SimplePopup);

    private T GetShown<T>(PanelID id) where T : UIPanel
    {
        bool visible = IsPanelVisible(id);
        var panel = CreatePanel<T>(id);
        if (!visible)
            panel.Show();
        return panel;
    }

    private void Attach(UIPanel panel, PanelID id)
    {
        if (GetCanvas(panel.Orientation) is { } canvas)
            panel.Node.SetParent(canvas.Node);
        else
            Log.Error($"Couldn't find canvas for panel : {id} with orientation : {panel.Orientation}");
        (panel.Node.Scale, panel.Node.LocalPosition) = (Vector2.One, Vector2.Zero);
        panel.SetPanelID(id);
        panel.OnPanelClose.AddListener(closed => m_AttachedPanels.Remove(closed));
    }
}
