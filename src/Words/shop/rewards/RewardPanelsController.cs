/*
 * Listens for newly created panels and queues those whose id is in PANELS_TO_ENQUEUE; others are
 * left alone. ProceedQueue shows the next panel when the slot is free, and that panel's close
 * event frees the slot and calls it again.
 */
namespace Words;

/// <summary>Lets only one reward or result panel show at a time. The others wait, hidden, in the order they were created.</summary>
public sealed class RewardPanelsController
{
    private static readonly IReadOnlyList<PanelID> PANELS_TO_ENQUEUE =
    [
        PanelID.LevelUpPopup, PanelID.DragonEnergyCharge, PanelID.TableOfResults, PanelID.GoldInstant, PanelID.RoundCompleted,
        PanelID.RoundStarted, PanelID.RewardPanelCaseAdd, PanelID.GameOver, PanelID.GoldRewardPanel, PanelID.SpinningWheel,
        PanelID.NoChargesLeftPanel, PanelID.CalendarRewardPanel, PanelID.QuestRewardPanel, PanelID.ChargesRewardPanel,
    ];

    private readonly Queue<PanelID> m_EnqueuedPanels = new();
    /// <summary>
    /// The id that holds the slot; Invalid means that the slot is free.
    /// </summary>
    private PanelID m_Dequeued = PanelID.Invalid;

    public void Initialize() => UIManager.Instance.OnPanelCreated.AddListener(SetPanelState);

    public void UnInitialize() => UIManager.Existing?.OnPanelCreated.RemoveListener(SetPanelState);

    private void SetPanelState(UIPanel panel)
    {
        var id = panel.GetPanelID();
        if (!PANELS_TO_ENQUEUE.Contains(id))
            return;
        m_EnqueuedPanels.Enqueue(id);
        ProceedQueue();
        // An id still queued after ProceedQueue did not get the slot, so its panel is hidden until
        // its turn.
        if (m_EnqueuedPanels.Contains(id))
            panel.Hide();
    }

    private void ProceedQueue()
    {
        while (m_Dequeued == PanelID.Invalid && m_EnqueuedPanels.TryDequeue(out var id))
        {
            // A panel may be gone by its turn; its id is dropped and the loop tries the next.
            if (UIManager.Existing?.GetPanel<UIPanel>(id) is not { } panel)
                continue;
            m_Dequeued = id;
            panel.OnPanelClose.AddListener(SetDequeuedPanel);
            panel.Show();
        }
    }

    private void SetDequeuedPanel(PanelID closed)
    {
        m_Dequeued = PanelID.Invalid;
        ProceedQueue();
    }
}
