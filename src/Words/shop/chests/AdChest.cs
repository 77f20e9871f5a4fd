/*
 * Runs the shared behaviour of a hub chest. A press passes the gate, raises OnContinuePressed and
 * calls the subclass's Open. StartCooldown saves the end time, and ResumeCountdown reads it back
 * whenever the chest is enabled, so the countdown survives restarts. Subclasses call Template to
 * build the controls before Wake listens to the button.
 */
namespace Words.UI;

/// <summary>A chest in the hub: a button behind the player-action gate, with a countdown whose end is saved.</summary>
public abstract class AdChest(string saveKey, TimeSpan cooldown) : Component
{
    private readonly NoAdsTimerUtils m_NoAdsTimerUtils = new();
    private UILabel m_ChestLabel = null!;
    private Routine? m_CountingDownReward;

    /// <summary>Raised on each press that the gate allows.</summary>
    public Event OnContinuePressed { get; } = new();

    public bool IsCountingdown => m_CountingDownReward?.IsRunning == true;

    protected UIButton ChestButton { get; private set; } = null!;
    protected Image ChestImage { get; private set; } = null!;
    protected Box VideoBadge { get; private set; } = null!;

    /// <summary>
    /// Judged from the saved end, so it holds even while no countdown routine is running.
    /// </summary>
    protected bool HasTimeLeft => m_NoAdsTimerUtils.LoadLocalTime(saveKey) > Clock.Now;

    public void StopCountdown() => this.KillCoroutine(ref m_CountingDownReward);

    protected override void Wake() => this.Listen(ChestButton.OnClick, HandleAction);

    protected override void OnEnable() => ResumeCountdown();

    protected override void OnDestroy() => OnContinuePressed.RemoveAllListeners();

    protected abstract void Open();

    /// <summary>Also called when the chest appears and the saved end has passed already.</summary>
    protected virtual void HandleCountdownEnded() { }

    /// <summary>
    /// Switches the label's parent, so the pill behind the text disappears with it.
    /// </summary>
    protected virtual void ShowCoolingDown(bool coolingDown) => m_ChestLabel.Node.Parent!.SetActive(coolingDown);

    protected void StartCooldown()
    {
        // The end must be saved first, because ResumeCountdown takes it from storage.
        m_NoAdsTimerUtils.SaveLocalTime(m_NoAdsTimerUtils.SetNextRewardTime(cooldown), saveKey);
        ResumeCountdown();
    }

    protected void Template(string name, string icon) => this.Sized(240, 270).Holding(
        ChestButton = Kit.Card(name, 220, 220, Palette.Card,
            Kit.Effect("glow", 220, Palette.Gold.WithAlpha(0.4f)),
            ChestImage = Kit.Icon(icon, 160),
            VideoBadge = Kit.Pill(80, 80, Palette.Gold).Top(-20).Right(-20).With(new Group()).Holding(
                Kit.Glyph("video", 50, Palette.Reward.Ink))).Top(),
        Kit.Pill(200, 60).Bottom(10).Holding(m_ChestLabel = Kit.Text(size: TextSize.SMALL).Fill(6)));

    private void HandleAction()
    {
        if (!WordsApp.Instance.GlobalGameplayCore.PlayerActionsManager.CanPerformAction(EPlayerActionType.AdvertisingBoxes))
            return;
        OnContinuePressed.Invoke();
        Open();
    }

    private void ResumeCountdown()
    {
        // Ends the previous routine first, or two of them would write to the same label.
        StopCountdown();
        bool hasEnd = SaveManager.Instance.IsKeyExist(saveKey);
        ShowCoolingDown(hasEnd);
        // Tests whether an end is saved, not whether it lies ahead. With an end of 10:00 and a
        // chest enabled at 12:00, the routine starts, skips its loop, hides the pill and calls
        // HandleCountdownEnded. With no saved end, none of that runs.
        if (hasEnd)
            m_CountingDownReward = StartRoutine(CountDown(m_NoAdsTimerUtils.LoadLocalTime(saveKey)));
    }

    private IEnumerable<Wait> CountDown(DateTime end)
    {
        // The time left is worked out anew from the fixed end on each pass, so late ticks do not
        // add up. Zero or less ends the loop.
        while (m_NoAdsTimerUtils.GetTimeRewardCalculate(end) is { Ticks: > 0 } left)
        {
            m_ChestLabel.SetRawText(m_NoAdsTimerUtils.FormatCountingDown(left));
            yield return Wait.Seconds(1);
        }
        ShowCoolingDown(false);
        HandleCountdownEnded();
    }
}
