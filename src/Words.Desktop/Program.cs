/*
 * Hands the arguments to CommandLine.Run with the help text and Play, which settles the data
 * folder and the operand limit before it opens the game, and returns 0 once the window has closed.
 */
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
        DesktopGame.Play(path);
        return 0;
    }
}
