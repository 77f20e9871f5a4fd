namespace Words.UI;

/// <summary>The time challenge's bonus box: a syllable, and a few seconds in which to find a word that holds it.</summary>
public sealed partial class UITimedEvent : Component
{
    public const float EVENT_DURATION = 12;

    private const string ON_START_SOUND_EFFECT = "Star_Fill_End_03";
    private const string ON_SUCCESS_SOUND_EFFECT = "Lvl_Complete";
    private const string ON_TIMEOUT_SOUND_EFFECT = "Pipe_Rotation_Fail";

    private Routine? m_TimedEvent;

    public Event OnSuccess { get; } = new();
    public Event OnTimeOut { get; } = new();

    /// <summary>A found word ended the event. It follows <see cref="OnSuccess"/> when the word held the syllable.</summary>
    public Event OnEventEnded { get; } = new();

    private static FirebaseAnalytics Analytics => WordsApp.Instance.Analytics;

    public void SetEventPanelShown(bool shouldShow, Action? onDone) =>
        this.TweenSize(new Vector2(shouldShow ? OPEN_WIDTH : 0, HEIGHT), MOVE_DURATION).Eased(Ease.InOutCubic)
            .OnUpdate(() => m_Box.Node.SetActive(Node.Width > 0)).OnComplete(onDone);

    public void SetUp(EShapeType shape, string syllab) =>
        m_Syllab.Show(syllab, shape, Sprite.Load($"Art/Shapes/{shape}Selected"), Palette.Cyan);

    public void StartCountdown()
    {
        StopCountdown();
        m_TimedEvent = StartRoutine(Countdown());
    }

    public void StopCountdown() => this.KillCoroutine(ref m_TimedEvent);

    /// <summary>Any word ends a running event; only one that holds the syllable, in the same case, wins it.</summary>
    public void CheckCompleted(string completedWord)
    {
        if (m_TimedEvent is null)
            return;
        if (completedWord.Contains(m_Syllab.Text, StringComparison.Ordinal))
        {
            Signal(HapticType.Success, ON_SUCCESS_SOUND_EFFECT);
            OnSuccess.Invoke();
            Analytics.LogTimedEventSuccess();
        }
        StopCountdown();
        OnEventEnded.Invoke();
    }

    protected override void OnDestroy() => OnSuccess.RemoveAllListeners();

    private static void Signal(HapticType haptic, string sound)
    {
        Haptics.Pulse(haptic);
        AudioManager.Instance.PlaySound(sound);
    }

    private IEnumerable<Wait> Countdown()
    {
        m_TimeFill.Value = 1;
        Signal(HapticType.Warning, ON_START_SOUND_EFFECT);
        while (m_TimeFill.Value > 0)
        {
            m_TimeFill.Value -= Time.Delta / EVENT_DURATION;
            m_TimeFill.Color = m_TimeFill.Value > HURRY_SHARE ? Palette.Cyan : Palette.Red;
            yield return Wait.NextFrame;
        }
        Signal(HapticType.Failure, ON_TIMEOUT_SOUND_EFFECT);
        m_TimedEvent = null;
        OnTimeOut.Invoke();
        Analytics.LogTimedEventTimeOut();
    }
}
