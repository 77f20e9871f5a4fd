using System.Runtime.InteropServices;

namespace Words.Desktop;

/// <summary>
/// Overhears the left button on the window's X connection. Raylib keeps only the button's latest state, so it loses a press whose
/// release comes in the same poll: a tap on a touchpad, a synthetic click, any click during a slow frame.
/// </summary>
internal sealed unsafe partial class X11Clicks : IDisposable
{
    private const int BUTTON_PRESS = 4;
    private const int BUTTON_RELEASE = 5;
    private const int LEFT_BUTTON = 1;

    private readonly Queue<(bool Down, Vector2 Position)> m_Heard = new();
    private readonly nint m_Display;
    private readonly delegate* unmanaged<nint, nint, WireEvent*, int> m_DecodePress, m_DecodeRelease;

    // Xlib holds only a pointer to it, which would not keep it from being collected.
    private readonly Decoder m_Listener;

    private X11Clicks(nint display)
    {
        m_Display = display;
        m_Listener = HandleEvent;
        var listener = (delegate* unmanaged<nint, nint, WireEvent*, int>)Marshal.GetFunctionPointerForDelegate(m_Listener);
        m_DecodePress = XESetWireToEvent(display, BUTTON_PRESS, listener);
        m_DecodeRelease = XESetWireToEvent(display, BUTTON_RELEASE, listener);
    }

    private delegate int Decoder(nint display, nint decoded, WireEvent* wire);

    /// <summary>Null where the window is not an X window.</summary>
    public static X11Clicks? TryListen() =>
        OperatingSystem.IsLinux() && glXGetCurrentDisplay() is var display and not 0 ? new X11Clicks(display) : null;

    public bool TryTake(out (bool Down, Vector2 Position) click)
    {
        lock (m_Heard)
            return m_Heard.TryDequeue(out click);
    }

    public void Dispose()
    {
        XESetWireToEvent(m_Display, BUTTON_PRESS, m_DecodePress);
        XESetWireToEvent(m_Display, BUTTON_RELEASE, m_DecodeRelease);
    }

    [LibraryImport("libGL.so.1")]
    private static partial nint glXGetCurrentDisplay();

    [LibraryImport("libX11.so.6")]
    private static partial delegate* unmanaged<nint, nint, WireEvent*, int> XESetWireToEvent(
        nint display, int type, delegate* unmanaged<nint, nint, WireEvent*, int> decoder);

    private int HandleEvent(nint display, nint decoded, WireEvent* wire)
    {
        // The top bit marks an event that another client sent.
        bool down = (wire->Type & 0x7f) == BUTTON_PRESS;
        if (wire->Button == LEFT_BUTTON)
        {
            lock (m_Heard)
                m_Heard.Enqueue((down, new Vector2(wire->X, wire->Y)));
        }
        return (down ? m_DecodePress : m_DecodeRelease)(display, decoded, wire);
    }

    /// <summary>A button event as the X protocol sends it.</summary>
    [StructLayout(LayoutKind.Explicit)]
    private struct WireEvent
    {
        [FieldOffset(0)] public byte Type;
        [FieldOffset(1)] public byte Button;
        [FieldOffset(24)] public short X;
        [FieldOffset(26)] public short Y;
    }
}
