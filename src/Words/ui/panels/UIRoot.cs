/*
 * Builds the UI node with the panel manager, a portrait camera, a portrait canvas and the overlay
 * canvas.
 */
namespace Words.UI;

/// <summary>The part of the global scene that panels live in.</summary>
public static class UIRoot
{
    public static Node Build()
    {
        // Made first because the manager and the tree share them; the manager can thus use both
        // before anything has registered.
        var (overlay, camera) = (new Canvas(), new Camera());
        return new Node("UI").Fill().Holding(
            new UIManager { OverlayCanvas = overlay, UICamera = camera },
            camera.With(new UICamera { Orientation = Orientation.Portrait }),
            new Canvas().With(new UICanvas { Orientation = Orientation.Portrait }).Named("PortraitCanvas").Fill(),
            overlay.Named("OverlayCanvas").Fill());
    }
}
