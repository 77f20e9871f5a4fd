namespace Words.UI;

/// <summary>A knob that glows while it is held, follows the pointer within a radius, and springs back when it is let go.</summary>
public sealed class BonusActionButtonSelector : Control, IPressHandler, IDragHandler
{
    private const float SIZE = 180;

    private Vector2 m_RestPosition;
    private Vector2 m_RestWorldPosition;

    public BonusActionButtonSelector() =>
        this.Sized(SIZE).Holding(VFX, Kit.Disc(SIZE, Palette.Accent).Holding(Kit.Glyph("sparkle", 0.55f * SIZE)));

    public Event<EBonusAction> OnBonusAction { get; } = new();
    public Event OnPointerDownEvent { get; } = new();
    public Event OnPointerUpEvent { get; } = new();

    public float MaximumRadius { get; init; } = 80;
    public Node VFX { get; } = Kit.Effect("glow", 2.4f * SIZE, Palette.Cyan).Hidden().Node;

    void IPressHandler.OnPress(Vector2 position)
    {
        VFX.SetActive(true);
        OnPointerDownEvent.Invoke();
    }

    // A press also ends by turning into a drag, with the pointer still down.
    void IPressHandler.OnRelease()
    {
        if (!Host.Current.Input.IsDown)
            HandlePointerUp();
    }

    void IDragHandler.OnDrag(Vector2 position, Vector2 delta)
    {
        var pull = position - m_RestWorldPosition;
        Node.WorldPosition = pull.Length() <= MaximumRadius ? position : m_RestWorldPosition + MaximumRadius * Vector2.Normalize(pull);
    }

    void IDragHandler.OnEndDrag(Vector2 position)
    {
        HandlePointerUp();
        Node.LocalPosition = m_RestPosition;
    }

    protected override void FirstFrame() => (m_RestPosition, m_RestWorldPosition) = (Node.LocalPosition, Node.WorldPosition);

    private void HandlePointerUp()
    {
        if (!VFX.ActiveSelf)
            return;
        OnPointerUpEvent.Invoke();
        VFX.SetActive(false);
    }
}
