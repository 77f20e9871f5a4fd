/*
 * Tracks whether it is held down and raises Clicked on a pointer click, both only while it is
 * interactable.
 */
namespace Words.Engine;

/// <summary>Something to click. It has no look of its own.</summary>
public class Button : Control, IPressHandler, IClickHandler
{
    public event Action? Clicked;

    public bool IsPressed { get; private set; }

    void IPressHandler.OnPress(Vector2 position) => IsPressed = IsInteractable;

    void IPressHandler.OnRelease() => IsPressed = false;

    void IClickHandler.OnPointerClick(Vector2 position)
    {
        if (IsInteractable)
            HandleClick();
    }

    /// <summary>
    /// An override must call this base method if Clicked is to be raised, since derived classes
    /// cannot raise the event themselves.
    /// </summary>
    protected virtual void HandleClick() => Clicked?.Invoke();

    protected override void OnDisable() => IsPressed = false;
}
