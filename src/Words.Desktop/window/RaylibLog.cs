using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Words.Desktop;

/// <summary>Takes Raylib's warnings off standard output. Static, because Raylib is: a process has one window and one sound device.</summary>
public static unsafe class RaylibLog
{
    private static readonly string[] s_NoWindow = ["GLFW: Failed to initialize", "GLFW: Failed to get primary", "GLFW: Failed to determine"];
    private static string s_Cause = "no monitor was found";

    public static ILogSink? Sink { get; set; }

    internal static void Install()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&HandleMessage);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void HandleMessage(int level, sbyte* format, sbyte* arguments)
    {
        string message = Logging.GetLogMessage((nint)format, (nint)arguments);
        Sink?.Write(LogLevel.Warning, message);
        if (message.Split("Description: ", 2) is [_, var cause])
            s_Cause = cause;

        // Raylib would carry on without a window and crash, and no exception can pass through it: the process has to end here.
        if (s_NoWindow.Any(failure => message.StartsWith(failure, StringComparison.Ordinal)))
            Environment.Exit(CommandLine.Report(new StartupException($"No window can be opened; a display with OpenGL 3.3 is needed ({s_Cause}).")));
    }
}
