/*
 * Reads commands from standard input, carries each out on a game without a window, and writes one
 * JSON answer before reading the next. Run reads the options, opens the data folder and builds the
 * game, then Converse loops until the input ends or a quit signal comes. A command that fails is
 * answered with its error, and the conversation goes on.
 */
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using Words.Desktop;

namespace Words.Workbench;

/// <summary>Plays the game on a real data folder by lines of text, and answers each with one line of JSON.</summary>
internal sealed class DriveCommand(Driver game, CancellationToken quit)
{
    public const string COMMANDS = "wait S, skip S, tap X Y, drag X Y X Y, back, open NAME, shot FILE, look";

    /// <summary>
    /// The relaxed encoder leaves letters such as ü readable instead of escaping them. Line breaks
    /// inside a string are still escaped, so an answer stays on one line.
    /// </summary>
    private static readonly JsonSerializerOptions s_Json =
        new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static int Run(CommandLine line)
    {
        string path = line.Option("--data-dir") ?? throw new UsageException("drive needs --data-dir.");
        int? seed = line.Option<int>("--seed", "a whole number");
        var now = line.Option<DateTimeOffset>("--now", "a time such as 2026-03-02T12:00:00Z") ?? DateTimeOffset.Now;
        line.Operands(atMost: 0);

        var config = DesktopConfig.Load(path);
        using var signals = new QuitSignals();
        // Disposal runs in reverse order, so the game closes while the folder whose store and log
        // it uses is still open.
        using var folder = new DataFolder(path);
        using var game = new Driver(new DriverOptions
        {
            DataFolder = folder.FullName,
            Store = folder.Store,
            Log = folder.Log,
            Config = config,
            Now = now.UtcDateTime,
            Zone = TimeZoneInfo.Local,
            Culture = CultureInfo.CurrentCulture,
            Seed = seed,
            Strict = false,
        });
        // Must follow the options above, which hand the user's own culture to the game.
        CommandLine.UseInvariantCulture();
        new DriveCommand(game, signals.Token).Converse();
        return 0;
    }

    /// <summary>
    /// The test is on the float because coordinates are narrowed to one: 1e39 is a finite double
    /// but an infinite float. It turns away NaN too, and 1,5 fails to parse, as the decimal sign is
    /// always a point.
    /// </summary>
    private static double Number(string text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double number) && float.IsFinite((float)number)
            ? number
            : throw new FormatException($"\"{text}\" is not a number.");

    private static float Coordinate(string text) => (float)Number(text);

    // UTF-8 both ways, whatever the terminal is set to.
    private void Converse()
    {
        var input = new StreamReader(Console.OpenStandardInput());
        var output = new StreamWriter(Console.OpenStandardOutput()) { AutoFlush = true, NewLine = "\n" };
        // A blank line is answered too, with an error, so answers pair up with input lines one to
        // one.
        while (NextLine(input) is { } line)
            output.WriteLine(JsonSerializer.Serialize(Answer(line.Trim()), s_Json));
    }

    // A read of standard input cannot be cancelled, so a signal leaves it behind on its own thread.
    private string? NextLine(TextReader input)
    {
        try
        {
            // GetResult throws the cancellation itself, where Result would wrap it in an
            // AggregateException that the catch below would miss. Null thus means either a signal
            // or the end of input, and both end the loop.
            return Task.Run(input.ReadLine, quit).WaitAsync(quit).GetAwaiter().GetResult();
        }
        catch (OperationCanceledException)
        {
            return null;
        }
    }

    private object Answer(string line)
    {
        try
        {
            if (line == "look")
                return game.Look();
            Act(line);
            return new { Ok = true };
        }
        catch (Exception fault)
        {
            // What the command had done before it failed is not undone.
            return new { Ok = false, Error = fault.Message };
        }
    }

    private void Act(string line)
    {
        // Splits at any run of white space. The patterns fix the number of words, so a tap with
        // one coordinate falls through to the default.
        switch (line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries))
        {
            case ["wait", var seconds]:
                Wait(Number(seconds));
                break;
            case ["skip", var seconds]:
                game.Skip(TimeSpan.FromSeconds(Number(seconds)));
                break;
            case ["tap", var x, var y]:
                game.Tap(Coordinate(x), Coordinate(y));
                break;
            case ["drag", var fromX, var fromY, var toX, var toY]:
                game.Drag(Coordinate(fromX), Coordinate(fromY), Coordinate(toX), Coordinate(toY));
                break;
            case ["back"]:
                game.Back();
                break;
            case ["open", var name]:
                game.Open(name);
                break;
            // The file name is cut from the line itself rather than from the words, so spaces
            // inside it survive. This relies on the line having been trimmed, with shot at its
            // very start.
            case ["shot", _, ..]:
                game.Shot(line["shot".Length..].TrimStart());
                break;
            default:
                throw new FormatException($"\"{line}\" is none of: {COMMANDS}.");
        }
    }

    private void Wait(double seconds)
    {
        if (seconds < 0)
            throw new FormatException("Frames cannot run backwards.");
        // Rounds to whole frames, so less than half a frame waits for none. Running them singly
        // lets a signal cut a long wait short, and counting in a double keeps a huge wait from
        // overflowing an int.
        for (double left = Math.Round(seconds / Driver.FRAME); left > 0 && !quit.IsCancellationRequested; left--)
            game.Frames(1);
    }
}
