namespace Words.UI;

public enum CanvasType { WorldSpace, ScreenSpace, ScreenSpaceOverlay, NoNe }

/// <summary>Offers its canvas to the panel manager as the parent of the panels of one orientation.</summary>
public sealed class UICanvas : Component
{
    public CanvasType CanvasType { get; init; } = CanvasType.ScreenSpace;
    public Orientation Orientation { get; init; }
    public Vector2 LandscapeCanvasSize { get; init; } = new(Screen.HEIGHT, Screen.WIDTH);
    public Vector2 PortraitCanvasSize { get; init; } = Screen.Size;
    public Canvas Canvas => Node.Get<Canvas>()!;

    public void HandleScreenOrientationChanged(Orientation orientation) =>
        Node.Size = orientation == Orientation.Landscape ? LandscapeCanvasSize : PortraitCanvasSize;

    /// <summary>Brings this canvas and all below it back to the screen's middle height.</summary>
    public void DoStuff()
    {
        foreach (var canvas in Node.FindAll<Canvas>())
            canvas.Node.WorldPosition = canvas.Node.WorldPosition with { Y = 0 };
    }

    protected override void FirstFrame() => UIManager.Instance.RegisterCanvas(this);

    protected override void OnDestroy() => UIManager.Existing?.UnRegisterCanvas(this);
}
