namespace Words.Desktop;

internal static class Program
{
    private static string Help => $"""
        Words: build the words of a topic out of their syllables.

        Options:
          --data-dir DIR   where progress, the log and config.json are kept
                           (default: {DataFolder.DefaultPath})
          --version        show the version
          --help           show this text
        """;

    private static int Main(string[] args) => CommandLine.Run(args, Help, Play);

    private static int Play(CommandLine line)
    {
        string path = line.Option("--data-dir") ?? DataFolder.DefaultPath;
        line.Operands(atMost: 0);

        var config = DesktopConfig.Load(path);
        using var window = new GameWindow("Words");
        using var folder = new DataFolder(path);
        RaylibLog.Sink = folder.Log;
        using var audio = new RaylibAudio();
        var options = folder.HostOptions(config) with { Audio = audio };
        CommandLine.UseInvariantCulture();
        try
        {
            using var host = GameLauncher.Start(options);
            window.Run(host);
            return 0;
        }
        catch (Exception fault)
        {
            folder.Log.Write(LogLevel.Error, fault.ToString());
            throw;
        }
    }
}
