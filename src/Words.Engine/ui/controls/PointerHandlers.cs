namespace Words.Engine;

// The pointer's events go to the node that was hit or, failing that, to the nearest one above it with such a handler.
// All positions are world positions.

public interface IPressHandler
{
    void OnPress(Vector2 position);

    /// <summary>The press has ended, by release or because it became a drag.</summary>
    void OnRelease() { }
}

public interface IClickHandler
{
    /// <summary>Pressed and released over the same handler, with no drag between.</summary>
    void OnPointerClick(Vector2 position);
}

public interface IDragHandler
{
    /// <summary>False passes a drag that sets off in that direction on to a handler further up.</summary>
    bool AcceptsDrag(Vector2 direction) => true;

    void OnBeginDrag(Vector2 start) { }

    void OnDrag(Vector2 position, Vector2 delta);

    void OnEndDrag(Vector2 position) { }
}

public interface IWheelHandler
{
    void OnWheel(float notches);
}
