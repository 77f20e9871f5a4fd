namespace Words.Desktop;

/// <summary>The game as the player runs it: a window, a sound device and a data folder.</summary>
public static class DesktopGame
{
    /// <summary>Returns when the window has been closed, or once <paramref name="until"/> holds.</summary>
    public static void Play(string dataFolder, Func<Host, bool>? until = null)
    {
        Rehearsal.Start();
        var config = DesktopConfig.Load(dataFolder);
        using var window = new GameWindow("Words");
        window.Rehearse();
        using var folder = new DataFolder(dataFolder);
        RaylibLog.Sink = folder.Log;
        using var audio = new RaylibAudio();
        var options = folder.HostOptions(config) with { Audio = audio };
        CommandLine.UseInvariantCulture();
        try
        {
            using var host = GameLauncher.Start(options);
            window.Run(host, () => until?.Invoke(host) == true);
        }
        catch (Exception fault)
        {
            folder.Log.Write(LogLevel.Error, fault.ToString());
            throw;
        }
    }
}
