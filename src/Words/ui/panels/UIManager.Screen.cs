/*
 * Keeps the canvases, cameras and orientation that panels are laid out with. UICanvas and UICamera
 * components register on their first frame and leave when destroyed. CreatePanel gets a parent
 * from GetCanvas and a height from RebuildUIPanelLayout. Each frame passes SetOrientation to
 * SetScreenOrientation, which notifies listeners only of a change.
 */
namespace Words.UI;

// The canvases, the cameras and the shape of the screen.
public sealed partial class UIManager
{
    private readonly List<UICanvas> m_Canvases = [];
    private readonly List<UICamera> m_Cameras = [];
    private Orientation m_ScreenOrientation = Orientation.Landscape;
    /// <summary>
    /// Height over width, used for panels built before the first frame computes the screen's own
    /// ratio.
    /// </summary>
    private float m_ScreenAspectRatio = 1.777f;

    public Event<Orientation> OnScreenOrientationChanged { get; } = new();

    /// <summary>The parent of a panel whose orientation has no canvas.</summary>
    public Canvas? OverlayCanvas { get; init; }

    public Camera? UICamera { get; set; }

    /// <summary>The wanted orientation, applied every frame.</summary>
    public Orientation SetOrientation { get; set; } = Orientation.Landscape;

    public void RegisterCanvas(UICanvas canvas)
    {
        if (!m_Canvases.Contains(canvas))
            m_Canvases.Add(canvas);
    }

    public void UnRegisterCanvas(UICanvas canvas) => m_Canvases.Remove(canvas);

    public Canvas? GetCanvas() => OverlayCanvas;

    /// <summary>
    /// Canvases register on their first frame, so a panel created before that gets the overlay
    /// canvas as its parent.
    /// </summary>
    public Canvas? GetCanvas(Orientation orientation) =>
        m_Canvases.Find(canvas => canvas.Orientation == orientation)?.Canvas ?? OverlayCanvas;

    public void RegisterCamera(UICamera camera)
    {
        if (!m_Cameras.Contains(camera))
        {
            m_Cameras.Add(camera);
            UICamera = camera.Camera;
        }
        foreach (var other in m_Cameras.Where(other => other != camera))
            other.Camera.Enabled = false;
    }

    public void UnRegisterCamera(UICamera camera)
    {
        m_Cameras.Remove(camera);
        // Registering a later camera disabled the earlier ones, so the one taking over must be
        // enabled again.
        if (m_Cameras.Count > 0)
            (UICamera = m_Cameras[^1].Camera).Enabled = true;
    }

    public Camera? GetCamera(Orientation orientation) => m_Cameras.Find(camera => camera.Orientation == orientation)?.Camera ?? UICamera;

    public void SetCameraEnabled(bool isEnabled, Orientation orientation)
    {
        foreach (var camera in m_Cameras.FindAll(camera => camera.Orientation == orientation))
            camera.Node.SetActive(isEnabled);
    }

    /// <summary>
    /// A value that differs from SetOrientation lasts only until EachFrame next applies that
    /// property.
    /// </summary>
    public void SetScreenOrientation(Orientation orientation)
    {
        // The field is set before the listeners run, so a listener asking for the same orientation
        // again raises no second event.
        if (orientation != m_ScreenOrientation)
            OnScreenOrientationChanged.Invoke(m_ScreenOrientation = orientation);
    }

    public void RebuildUIPanelLayout(UIPanel panel)
    {
        // A panel 100 wide at a ratio of 1.777 becomes 177.7 high.
        if (WordsApp.Instance.Settings.UseUIAspectFit)
            panel.Node.Height = panel.Node.Width * m_ScreenAspectRatio;
    }

    public void RebuildAllUIPanelsLayout()
    {
        foreach (var panel in Panels)
            RebuildUIPanelLayout(panel);
    }

    protected override void FirstFrame()
    {
        SetScreenOrientation(Orientation.Landscape);
        m_ScreenAspectRatio = (float)Screen.HEIGHT / Screen.WIDTH;
    }

    protected override void EachFrame() => SetScreenOrientation(SetOrientation);
}
