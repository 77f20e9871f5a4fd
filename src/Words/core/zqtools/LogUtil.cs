/*
 * Sends messages to the current host's log. The three level methods share Write and pass it their
 * own switch, so turning one level off leaves the others on.
 */
namespace Words;

/// <summary>The log, with a switch for each level. A context is the scene object that a line is about.</summary>
public sealed class LogUtil : Component
{
    public bool BasicLogEnabled { get; set; } = true;
    public bool WarningLogEnabled { get; set; } = true;
    public bool ErrorLogEnabled { get; set; } = true;

    public static LogUtil Get()
    {
        var current = PerHost.Find<LogUtil>();
        // An instance that is missing or no longer alive is replaced, and Set registers the new
        // one for later calls.
        if (!current.IsAlive())
            PerHost.Set(current = Scenes.Spawn(new LogUtil().Named("Log Utility")));
        return current;
    }

    public void Log(object? msg, IElement? context = null) => Write(BasicLogEnabled, LogLevel.Info, msg, context);

    public void LogWarning(object? msg, IElement? context = null) => Write(WarningLogEnabled, LogLevel.Warning, msg, context);

    public void LogError(object? msg, IElement? context = null) => Write(ErrorLogEnabled, LogLevel.Error, msg, context);

    private static void Write(bool enabled, LogLevel level, object? msg, IElement? context)
    {
        // With a context, the node's name follows in brackets; a null message becomes empty text.
        if (enabled)
            Host.Current.Log.Write(level, context is null ? $"{msg}" : $"{msg} ({context.Node.Name})");
    }
}
