namespace Words.Engine;

public enum Axis { Horizontal, Vertical }

/// <summary>Slides its content along one axis by drag and wheel, with inertia and a soft stop at the ends.</summary>
public sealed class ScrollView : Control, IPressHandler, IDragHandler, IWheelHandler
{
    private const float WHEEL_SPEED = 1100;
    private const float FRICTION = 5;
    private const float SPRING = 14;
    private const float OVERDRAG = 0.35f;

    private readonly int m_Axis;
    private float m_Velocity;
    private bool m_Dragging;

    /// <summary>Takes the content as its child, pinned to its top or left edge and stretched across.</summary>
    public ScrollView(IElement content, Axis axis = Axis.Vertical)
    {
        m_Axis = (int)axis;
        Content = axis == Axis.Vertical
            ? content.Node.Pivoted(0.5f, 1).FillWidth().Top()
            : content.Node.Pivoted(0, 0.5f).FillHeight().Left();
        this.With(new Clip()).Holding(Content);
    }

    public event Action? Scrolled;

    public Node Content { get; }

    /// <summary>How far the content can be scrolled.</summary>
    public float Range => Math.Max(0, Content.Size[m_Axis] - Node.Size[m_Axis]);

    /// <summary>How far it is scrolled from its top or left end.</summary>
    public float Offset
    {
        get => Content.Position[m_Axis] * Sign;
        set
        {
            if (value == Offset)
                return;
            Content.Position = Content.Position.WithElement(m_Axis, value * Sign);
            Scrolled?.Invoke();
        }
    }

    private float Sign => m_Axis == (int)Axis.Vertical ? 1 : -1;
    private float Overshoot => Offset - Math.Clamp(Offset, 0, Range);

    /// <summary>Comes to rest at an offset, kept within the range.</summary>
    public void ScrollTo(float offset)
    {
        Layout.Rebuild(Node);
        m_Velocity = 0;
        Offset = Math.Clamp(offset, 0, Range);
    }

    /// <summary>Brings a part of the content as near to the middle as the range allows.</summary>
    public void ScrollTo(IElement item)
    {
        Layout.Rebuild(Node);
        ScrollTo(Offset + (Node.Rect.Center - Node.ToLocal(item.Node.WorldCenter))[m_Axis] * Sign);
    }

    void IPressHandler.OnPress(Vector2 position) => m_Velocity = 0;

    bool IDragHandler.AcceptsDrag(Vector2 direction) => IsInteractable && Math.Abs(direction[m_Axis]) >= Math.Abs(direction[1 - m_Axis]);

    void IDragHandler.OnBeginDrag(Vector2 start) => (m_Dragging, m_Velocity) = (true, 0);

    void IDragHandler.OnDrag(Vector2 position, Vector2 delta)
    {
        float step = delta[m_Axis] * Sign * (Overshoot == 0 ? 1 : OVERDRAG);
        Offset += step;
        m_Velocity = float.Lerp(m_Velocity, step / Math.Max(Time.UnscaledDelta, 0.001f), 0.4f);
    }

    void IDragHandler.OnEndDrag(Vector2 position) => m_Dragging = false;

    void IWheelHandler.OnWheel(float notches)
    {
        if (IsInteractable && Range > 0)
            m_Velocity -= notches * WHEEL_SPEED;
    }

    protected override void OnDisable() => (m_Dragging, m_Velocity) = (false, 0);

    protected override void EachFrame()
    {
        if (m_Dragging || (m_Velocity == 0 && Overshoot == 0))
            return;
        float delta = Time.UnscaledDelta, overshoot = Overshoot;
        m_Velocity = Math.Abs(m_Velocity) < 10 ? 0 : m_Velocity * MathF.Exp(-(overshoot == 0 ? FRICTION : 3 * SPRING) * delta);
        Offset += m_Velocity * delta - (Math.Abs(overshoot) < 0.5f ? overshoot : overshoot * (1 - MathF.Exp(-SPRING * delta)));
    }
}
