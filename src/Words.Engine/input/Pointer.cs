/*
 * Turns the input state of each Dispatch into calls on the handler components of nodes. A hit test
 * finds the topmost node, and each kind of event then climbs from there to the nearest ancestor
 * that handles it. The node hit by a press is remembered until release, or until a drag takes
 * over, which ends the press and rules out a click.
 */
namespace Words.Engine;

/// <summary>Finds what lies under the pointer and hands it presses, clicks, drags and the wheel.</summary>
public sealed class Pointer
{
    /// <summary>
    /// In world units from where the press began: a move of (20, 10) is about 22.4 long and still a
    /// click, (20, 15) is 25 and may drag.
    /// </summary>
    private const float DRAG_THRESHOLD = 24;

    private readonly Host m_Host;
    private readonly CanvasOrder m_Order;
    private Node? m_Hit, m_Pressed, m_Dragged;
    private Vector2 m_Start, m_Last;

    internal Pointer(Host host) => (m_Host, m_Order) = (host, new CanvasOrder(host.World));

    /// <summary>The control under the pointer.</summary>
    public Control? Hovered { get; private set; }

    /// <summary>The topmost node that stops a press at a world position.</summary>
    public Node? HitTest(Vector2 position)
    {
        if (!Screen.Bounds.Contains(position))
            return null;
        var canvases = m_Order.BottomFirst();
        // Canvases come bottom first, so walking backwards lets the topmost hit win.
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            if (Group.Blocks(canvases[i].Node) && HitTest(canvases[i].Node, position) is { } hit)
                return hit;
        }
        return null;
    }

    /// <summary>Whether the interface would take a press at a world position, so that nothing beneath it may.</summary>
    public bool IsBlocked(Vector2 position) => HitTest(position) is not null;

    internal void Dispatch()
    {
        var input = m_Host.Input;
        var hit = HitTest(input.Position);
        Hovered = hit?.FindAbove<Control>();
        try
        {
            Dispatch(input, hit);
        }
        catch (Exception fault) when (m_Host.Survives(fault))
        {
            // Forgets the gesture that a handler broke, so its remaining moves and release reach
            // no handler.
            m_Hit = m_Pressed = m_Dragged = null;
        }
        m_Last = input.Position;
    }

    private static Node? HitTest(Node node, Vector2 position)
    {
        // Either case rules out the whole subtree; without a Clip, children may be hit outside
        // their parent's bounds.
        if (node.Get<Group>()?.BlocksInput == false || (node.Get<Clip>() is not null && !node.Contains(position)))
            return null;
        // Later children are tested first, and all of them before the node itself.
        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            if (CanvasOrder.BelongsToParentCanvas(node.Children[i]) && HitTest(node.Children[i], position) is { } hit)
                return hit;
        }
        foreach (var component in node.Components)
        {
            // The first enabled control or blocking graphic decides for the node.
            if (component is Control { Enabled: true } or Graphic { Enabled: true, BlocksInput: true })
                return node.Contains(position) ? node : null;
        }
        return null;
    }

    /// <summary>
    /// Builds a new list, so a handler may change the node's components while the calls are
    /// running.
    /// </summary>
    private static List<T> Handlers<T>(Node? node) =>
        node is null ? [] : [.. node.Components.Where(component => component.IsActiveAndEnabled).OfType<T>()];

    /// <summary>
    /// Climbs towards the root and gives null when no ancestor has an active handler that accepts.
    /// </summary>
    private static Node? Nearest<T>(Node? node, Func<T, bool>? accepts = null) =>
        node is null || Handlers<T>(node).Any(accepts ?? (_ => true)) ? node : Nearest(node.Parent, accepts);

    private void Dispatch(InputState input, Node? hit)
    {
        if (input.WentDown)
            Press(hit, input.Position);
        else if (input.IsDown || input.WentUp)
            Drag(input.Position);
        // Runs after Drag, so the last movement arrives before the drag ends.
        if (input.WentUp)
            Release(hit, input.Position);
        if (input.Wheel != 0)
            TurnWheel(hit, input.Wheel);
    }

    private void Press(Node? hit, Vector2 position)
    {
        (m_Hit, m_Start, m_Pressed) = (hit, position, Nearest<IPressHandler>(hit));
        Handlers<IPressHandler>(m_Pressed).ForEach(handler => handler.OnPress(position));
    }

    private void Drag(Vector2 position)
    {
        var direction = position - m_Start;
        if (m_Dragged is null && direction.Length() > DRAG_THRESHOLD)
        {
            // With no taker the press stays alive, and the search is repeated with the new
            // direction on the next frame.
            m_Dragged = Nearest<IDragHandler>(m_Hit, handler => handler.AcceptsDrag(direction));
            if (m_Dragged is null)
                return;
            EndPress();
            Handlers<IDragHandler>(m_Dragged).ForEach(handler => handler.OnBeginDrag(m_Start));
        }
        // The step counts from the previous frame, not from the start of the press.
        Handlers<IDragHandler>(m_Dragged).ForEach(handler => handler.OnDrag(position, position - m_Last));
    }

    private void Release(Node? hit, Vector2 position)
    {
        // Must be read before EndPress clears m_Hit; after a drag has begun it is already null.
        var (clicked, dragged) = (Nearest<IClickHandler>(m_Hit), m_Dragged);
        m_Dragged = null;
        EndPress();
        Handlers<IDragHandler>(dragged).ForEach(handler => handler.OnEndDrag(position));
        // A click needs press and release to lead to the same handling node, though the nodes hit
        // may differ.
        if (clicked == Nearest<IClickHandler>(hit))
            Handlers<IClickHandler>(clicked).ForEach(handler => handler.OnPointerClick(position));
    }

    private void EndPress()
    {
        var pressed = m_Pressed;
        // Cleared before the handlers run, so that OnRelease comes only once per press.
        m_Hit = m_Pressed = null;
        Handlers<IPressHandler>(pressed).ForEach(handler => handler.OnRelease());
    }

    private static void TurnWheel(Node? hit, float notches) =>
        Handlers<IWheelHandler>(Nearest<IWheelHandler>(hit)).ForEach(handler => handler.OnWheel(notches));
}
