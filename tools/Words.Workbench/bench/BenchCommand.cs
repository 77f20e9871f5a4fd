/*
 * Runs one of four measurements, or all of them when none is named, and prints the figures. Memory
 * and frames share one window that does not wait for the display, start launches child processes,
 * and headless needs no window. The same command also serves as the child that the start
 * measurement launches, told apart by an option.
 */
using System.Diagnostics;
using Words.Desktop;

namespace Words.Workbench;

/// <summary>Measures the game against yardsticks of the same run, since bare figures mean little from one machine to the next.</summary>
internal static class BenchCommand
{
    private const int WINDOW_HEIGHT = 960;
    private const int LEVELS = 100;
    private const int LEVELS_PER_TOPIC = 10;
    private const int FRAMES_PER_PICTURE = 12;

    public static int Run(CommandLine line)
    {
        string? firstFrame = line.Option(StartBench.OPTION);
        string? only = line.Operands(atMost: 1).FirstOrDefault();
        if (only is not (null or "frames" or "memory" or "start" or "headless"))
            throw new UsageException($"There is no measurement called {only}.");
        CommandLine.UseInvariantCulture();
        // The child must turn off here. It is given no measurement name, so in Measure it would
        // run them all, and the start measurement would launch children of its own.
        if (firstFrame is not null)
            StartBench.ShowOneFrame(firstFrame);
        else
            Measure(name => only is null || only == name);
        return 0;
    }

    private static void Measure(Func<string, bool> wanted)
    {
        // Memory goes first because the working set is that of the whole process, and the three
        // games that FrameBench opens could still weigh on it.
        if (wanted("memory") || wanted("frames"))
        {
            using var window = new GameWindow("Words bench", WINDOW_HEIGHT, waitsForDisplay: false);
            window.Show();
            if (wanted("memory"))
                MeasureMemory(window);
            if (wanted("frames"))
                FrameBench.Run(window);
        }
        if (wanted("start"))
            StartBench.Run();
        if (wanted("headless"))
            MeasureHeadless();
    }

    private static void MeasureMemory(GameWindow window)
    {
        using var game = Driver.AtHub(new DriverOptions { Strict = false, Log = new NoLog() });
        // Drawing one frame in twelve keeps a hundred levels quick, yet leaves the memory that
        // drawing takes in the readings.
        game.AfterFrame = () =>
        {
            if (game.Host.Time.FrameCount % FRAMES_PER_PICTURE == 0)
                window.Draw(game.Host.Draw);
        };
        var topics = WordsApp.Instance.GlobalGameplayCore.WordsDataManager.GetCategoriesOrder();
        List<string> readings = [];
        for (int played = 1; played <= LEVELS; played++)
        {
            // Match 1 plays topics[1] at level 1, match 10 topics[0] at level 1, and match 11
            // topics[1] at level 2. The hundred matches are thus ten topics at ten levels with no
            // repeat, and the list must hold at least ten topics.
            game.StartMatch(topic: topics[played % LEVELS_PER_TOPIC], level: 1 + (played - 1) / LEVELS_PER_TOPIC).SolveBoard();
            game.Tap("Home");
            game.WaitForHub();
            if (played is 1 || played % 20 == 0)
                readings.Add($"{Environment.WorkingSet >> 20} MB after {played}");
        }
        Console.WriteLine($"Resident memory by levels played: {string.Join(", ", readings)}");
    }

    private static void MeasureHeadless()
    {
        using var game = Driver.AtHub();
        // The watch starts with the game already at the hub, so starting up is not counted.
        var (watch, firstFrame) = (Stopwatch.StartNew(), game.Host.Time.FrameCount);
        double minutes = 0;
        for (int level = 1; minutes < 1; level++)
        {
            game.StartMatch(level: level).SolveBoard();
            // This is time inside the game, frames times their fixed length. The last board
            // usually runs past the minute, which is why the result is divided by the minutes
            // really played.
            minutes = (game.Host.Time.FrameCount - firstFrame) * Driver.FRAME / 60;
        }
        Console.WriteLine($"Headless: {watch.Elapsed.TotalSeconds / minutes:F2} s per minute of play");
    }

    private sealed class NoLog : ILogSink
    {
        public void Write(LogLevel level, string message)
        {
        }
    }
}
