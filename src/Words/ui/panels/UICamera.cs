/*
 * Registers its camera with UIManager on the first frame, which makes it the current UI camera and
 * disables the others registered. Destruction removes it, and the manager falls back to the latest
 * registered of those left.
 */
namespace Words.UI;

/// <summary>Offers its camera to the panel manager and sizes it to the screen.</summary>
public sealed class UICamera : Component
{
    public Orientation Orientation { get; init; } = Orientation.Landscape;
    public float PortraitCameraSize { get; init; } = 614.4f;
    public float LandscapeCameraSize { get; init; } = 346;
    public Camera Camera => Node.Get<Camera>()!;

    public void Show() => Node.SetActive(true);

    public void Hide() => Node.SetActive(false);

    public void HandleScreenOrientationChanged(Orientation orientation) =>
        Camera.OrthographicSize = orientation == Orientation.Landscape ? LandscapeCameraSize : PortraitCameraSize;

    protected override void FirstFrame()
    {
        UIManager.Instance.RegisterCamera(this);
        float panelWidth = Orientation == Orientation.Landscape ? Screen.HEIGHT : Screen.WIDTH;
        // For portrait the width cancels out, leaving half the screen height: 720 by 1280 gives
        // 1280 / 720 * 720 / 2 = 640.
        if (WordsApp.Instance.Settings.UseUIAspectFit)
            Camera.OrthographicSize = (float)Screen.HEIGHT / Screen.WIDTH * panelWidth / 2;
    }

    protected override void OnDestroy() => UIManager.Existing?.UnRegisterCamera(this);
}
