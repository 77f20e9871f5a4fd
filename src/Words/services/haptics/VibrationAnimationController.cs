namespace Words;

/// <summary>Gives the pulses that have a length and a strength of their own, while the vibration setting is on.</summary>
public sealed class VibrationAnimationController : Singleton<VibrationAnimationController>
{
    private const int SOFT_AMPLITUDE = 40;
    private const int HEAVY_AMPLITUDE = 255;
    private const int HEAVY_MILLISECONDS = 80;

    public bool VibrationsEnabled { get; private set; } = true;

    /// <summary>The star's pulse lasts this many times the soft amplitude, in milliseconds.</summary>
    public float StarFillVibrationDuration { get; init; } = 0.5f;

    private static Settings Settings => WordsApp.Instance.Settings;
    private static IHaptics Vibrator => Host.Current.Platform.Haptics;

    public void Initialize()
    {
        Settings.OnSettingsChanged.AddListener(HandleSettingsChanged);
        VibrationsEnabled = Settings.IsVibrationsEnabled;
    }

    public void UnInitialize() => Settings.OnSettingsChanged.RemoveListener(HandleSettingsChanged);

    public void StarFillingVibration() => Vibrate((int)(StarFillVibrationDuration * SOFT_AMPLITUDE), SOFT_AMPLITUDE);

    public void ExitPipeFilledVibration() => Vibrate(HEAVY_MILLISECONDS, HEAVY_AMPLITUDE);

    public void DisableVibration() => Vibrator.Cancel();

    // Not left to the first frame: the first pulse may be asked for by the very call that creates the controller.
    protected override void Wake() => Initialize();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        UnInitialize();
    }

    private void HandleSettingsChanged()
    {
        VibrationsEnabled = Settings.IsVibrationsEnabled;
        if (!VibrationsEnabled)
            DisableVibration();
    }

    private void Vibrate(int milliseconds, int amplitude)
    {
        if (VibrationsEnabled)
            Vibrator.Vibrate(milliseconds, amplitude);
    }
}
