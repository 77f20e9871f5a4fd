using Raylib_cs;

namespace Words.Desktop;

/// <summary>Hands the mouse and Esc to a host.</summary>
internal sealed class WindowInput : IDisposable
{
    private readonly X11Clicks? m_Clicks = X11Clicks.TryListen();
    private readonly HashSet<KeyboardKey> m_Pressed = [];
    private bool m_IsDown;
    private MouseCursor m_Cursor;

    /// <summary>Whether the key went down since this was last asked.</summary>
    public bool TakeKey(KeyboardKey key) => m_Pressed.Remove(key);

    /// <summary>Call it after every poll of the window's events: Raylib forgets keys and the wheel at the next.</summary>
    public void Feed(InputState input)
    {
        while (m_Clicks is not null && m_Clicks.TryTake(out var click))
            SetButton(input, click.Down, click.Position);
        SetButton(input, m_Clicks is null ? Raylib.IsMouseButtonDown(MouseButton.Left) : m_IsDown, Raylib.GetMousePosition());
        input.TurnWheel(Raylib.GetMouseWheelMoveV().Y);
        while ((KeyboardKey)Raylib.GetKeyPressed() is var key and not KeyboardKey.Null)
            m_Pressed.Add(key);
        if (TakeKey(KeyboardKey.Escape))
            input.PressBack();
    }

    public void ShowHand(bool hand)
    {
        var cursor = hand ? MouseCursor.PointingHand : MouseCursor.Default;
        if (cursor != m_Cursor)
            Raylib.SetMouseCursor(m_Cursor = cursor);
    }

    public void Dispose() => m_Clicks?.Dispose();

    private static Vector2 ToWorld(Vector2 inWindow)
    {
        var viewport = WindowSurface.Viewport;
        var pixel = inWindow * WindowSurface.Size.Width / Math.Max(1, Raylib.GetScreenWidth());
        return Screen.FromTopLeft((pixel - new Vector2(viewport.Left, viewport.Top)) * Screen.HEIGHT / viewport.Height);
    }

    private void SetButton(InputState input, bool down, Vector2 inWindow)
    {
        // A pointer that has left the window rests outside the screen, so that nothing stays lit under its last position.
        bool away = !down && !m_IsDown && !Raylib.IsCursorOnScreen();
        input.MovePointer(away ? Screen.Size : ToWorld(inWindow));
        if (down && !m_IsDown)
            input.Press();
        else if (!down && m_IsDown)
            input.Release();
        m_IsDown = down;
    }
}
