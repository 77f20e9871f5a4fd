/*
 * Passes each message with its level to the sink of the current host, which is looked up on every
 * call, so lines follow whichever host is current then.
 */
namespace Words.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>Takes log lines, from any thread.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message);
}

/// <summary>The current host's log.</summary>
public static class Log
{
    public static void Info(string message) => Host.Current.Log.Write(LogLevel.Info, message);

    public static void Warning(string message) => Host.Current.Log.Write(LogLevel.Warning, message);

    public static void Error(string message) => Host.Current.Log.Write(LogLevel.Error, message);
}
