namespace Words.Workbench;

public sealed partial class Driver
{
    private const int DRAG_FRAMES = 8;

    public void Tap(float x, float y)
    {
        MovePointer(x, y);
        Host.Input.Press();
        Frames(1);
        Host.Input.Release();
        Frames(1);
        LiftFinger();
    }

    /// <summary>Taps the middle of something, whatever may lie over it.</summary>
    public void Tap(IElement element)
    {
        var point = Screen.ToTopLeft(element.Node.WorldCenter);
        Tap(point.X, point.Y);
    }

    /// <summary>Waits until a button of that name can be pressed and has stopped moving, and taps it.</summary>
    public void Tap(string button)
    {
        SeenButton? now = null;
        WaitUntil(() => IsSteady(now, now = Buttons().LastOrDefault(seen => seen.Name == button && seen.Enabled)), what: $"the button \"{button}\"");
        Tap(now!.X, now.Y);
    }

    public void Drag(float fromX, float fromY, float toX, float toY)
    {
        MovePointer(fromX, fromY);
        Host.Input.Press();
        for (int step = 1; step <= DRAG_FRAMES; step++)
        {
            Frames(1);
            MovePointer(float.Lerp(fromX, toX, (float)step / DRAG_FRAMES), float.Lerp(fromY, toY, (float)step / DRAG_FRAMES));
        }
        Host.Input.Release();
        Frames(1);
        LiftFinger();
    }

    public void Back()
    {
        Host.Input.PressBack();
        Frames(1);
    }

    // A button that bobs for ever counts as at rest.
    private static bool IsSteady(SeenButton? before, SeenButton? now) =>
        before is not null && now is not null && Math.Abs(before.X - now.X) + Math.Abs(before.Y - now.Y) <= 2;

    private void MovePointer(float x, float y) => Host.Input.MovePointer(Screen.FromTopLeft(new Vector2(x, y)));

    private void LiftFinger() => MovePointer(-1, -1);
}
