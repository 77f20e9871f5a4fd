namespace Words.UI;

public enum Orientation { Portrait, Landscape }

/// <summary>
/// Base of every screen and popup. <see cref="UIManager"/> makes and layers it; whoever holds it shows, hides and closes it.
/// </summary>
public class UIPanel : UIBehaviour
{
    private PanelID m_PanelId;

    public Event<PanelID> OnPanelClose { get; } = new();
    public Event<PanelID> OnPanelShow { get; } = new();
    public Event<PanelID> OnPanelHide { get; } = new();

    public Orientation Orientation { get; set; } = Orientation.Landscape;
    public Group CanvasGroup => field ??= Node.Get<Group>()!;

    public PanelID GetPanelID() => m_PanelId;

    public void SetPanelID(PanelID id) => m_PanelId = id;

    /// <summary>Alive and active; a panel that has faded out still counts.</summary>
    public bool IsVisible() => Node.ActiveInHierarchy;

    public virtual void Show()
    {
        OnPanelShow.Invoke(m_PanelId);
        CanvasGroup.Alpha = 1;
        Node.SetActive(true);
    }

    public virtual void Hide()
    {
        OnPanelHide.Invoke(m_PanelId);
        CanvasGroup.Alpha = 0;
        Node.SetActive(false);
    }

    public virtual void Close()
    {
        OnPanelClose.Invoke(m_PanelId);
        OnPanelClose.RemoveAllListeners();
        Node.Destroy();
    }
}
