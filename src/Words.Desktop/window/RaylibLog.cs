using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Words.Desktop;

/// <summary>Takes Raylib's warnings off standard output. Static, because Raylib's own state is the process's.</summary>
public static unsafe class RaylibLog
{
    // The numbers are GLFW's codes for no OpenGL, too old an OpenGL and no pixel format.
    private static readonly string[] s_Fatal =
        ["Error: 65542", "Error: 65543", "Error: 65545", "Failed to initialize", "Failed to get primary", "Failed to determine"];

    private static string s_Cause = "no monitor was found";

    public static ILogSink? Sink { get; set; }

    internal static void Install()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&HandleMessage);
        // Without a sound card ALSA fills the terminal with complaints, where Raylib's one warning says it all.
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out nint alsa))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)NativeLibrary.GetExport(alsa, "snd_lib_error_set_handler"))(&Ignore);
    }

    [UnmanagedCallersOnly]
    private static void Ignore()
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void HandleMessage(int level, sbyte* format, sbyte* arguments)
    {
        string message = Logging.GetLogMessage((nint)format, (nint)arguments);
        Sink?.Write(LogLevel.Warning, message);
        // An empty DISPLAY leaves a blank at the end of the description.
        if (message.Split("Description: ", 2) is [_, var cause])
            s_Cause = cause.Trim();

        // Raylib would carry on without a window and crash, and no exception can pass through it: the process has to end here.
        if (s_Fatal.Any(failure => message.StartsWith($"GLFW: {failure}", StringComparison.Ordinal)))
            Environment.Exit(CommandLine.Report(new StartupException($"A display with OpenGL 3.3 is needed ({s_Cause}).")));
    }
}
