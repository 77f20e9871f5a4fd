/*
 * Takes the first word of the command line as the command and hands the same line object on, so
 * that the command can read its own options and operands from what is left.
 */
using Words.Desktop;

namespace Words.Workbench;

internal static class Program
{
    /// <summary>
    /// The drive commands come from the constant that DriveCommand also quotes when it refuses a
    /// line, so both lists stay the same.
    /// </summary>
    private const string HELP = $"""
        The Words workbench.

        Commands:
          gallery [NAME]
              A window that lists every panel and page and opens one. Home leads back to the list.
          shots DIR [--language CODE] [NAME...]
              Writes NAME.png for each gallery entry, or for those named.
          bench [frames | memory | start | headless]
              Measures the game in a window of 540 x 960 against a floor drawn with bare Skia calls.
          monkey [--seed N] [--runs N] [--seconds N] [gallery | NAME...]
              Plays at random, one run for each seed from the first on: the whole game, every gallery entry, or those named.
          drive --data-dir DIR [--seed N] [--now ISO-8601]
              Plays the game without a window: one command per input line, one JSON line back for each.
              {DriveCommand.COMMANDS}
        """;

    /// <summary>
    /// The last arm matches anything, so a new command needs its arm above it, and an entry in HELP
    /// as well.
    /// </summary>
    private static int Main(string[] args) => CommandLine.Run(args, HELP, line => line.Next() switch
    {
        "gallery" => GalleryCommand.Run(line),
        "shots" => ShotsCommand.Run(line),
        "bench" => BenchCommand.Run(line),
        "monkey" => MonkeyCommand.Run(line),
        "drive" => DriveCommand.Run(line),
        null => throw new UsageException("A command is needed."),
        var unknown => throw new UsageException($"Unknown command {unknown}."),
    });
}
