namespace Words.Desktop;

/// <summary>What a desktop does not have: a vibrator, a store page to leave a review on, and a social SDK.</summary>
public sealed class AbsentServices : IHaptics, IReviewPrompt, ISocialSdk
{
    public bool Enabled { get; set; } = true;
    public bool IsInitialized { get; private set; }

    public void Play(HapticType type) { }

    public void Vibrate(int milliseconds, int amplitude) { }

    public void Cancel() { }

    public void Show() => Log.Info("A review was asked for; this platform has no review prompt.");

    public void Initialize(Action done, Action<bool> gameShownChanged)
    {
        IsInitialized = true;
        done();
    }

    public void ActivateApp() { }
}
