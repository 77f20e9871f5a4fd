namespace Words.UI;

/// <summary>Narrows the viewport of the camera beside it, leaving bands at the sides or above and below.</summary>
public sealed class CameraAspectRatioMaintainer : AspectRatioMaintainer
{
    private float m_Scale = 1;

    /// <summary>Keeps the set ratio even when the settings ask to fit the screen.</summary>
    public bool OverrideRatioToMaintain { get; init; }

    public void SetCameraAspectRatio() => Node.Get<Camera>()!.Viewport = Rect.Around(new Vector2(0.5f), Share * Math.Min(1, m_Scale));

    public void OnScaleChanged(float value)
    {
        m_Scale = value;
        SetCameraAspectRatio();
    }

    protected override void FirstFrame()
    {
        if (!OverrideRatioToMaintain && WordsApp.Instance.Settings.UseUIAspectFit)
            RatioToMaintain = ScreenSize.X / ScreenSize.Y;
    }

    protected override void Apply() => SetCameraAspectRatio();
}
