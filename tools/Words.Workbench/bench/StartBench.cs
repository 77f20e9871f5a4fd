/*
 * Times a fresh process from its launch until it reports a first frame. The parent starts this
 * same program with a hidden option, and the child shows its frame and prints one agreed word,
 * which stops the parent's watch. Floor and game take turns, so that a slow spell of the machine
 * touches both, and medians keep a single odd run from counting.
 */
using System.Diagnostics;
using Words.Desktop;

namespace Words.Workbench;

/// <summary>The time from starting a process to its first frame: for a bare window with the floor, and for the game.</summary>
internal static class StartBench
{
    public const string OPTION = "--first-frame";

    private const int RUNS = 7;
    private const string FLOOR = "floor";
    private const string SHOWN = "shown";

    public static void Run()
    {
        var folder = Directory.CreateTempSubdirectory("words-");
        // The game runs share one data folder, so those after the first find whatever it left
        // there.
        var runs = Enumerable.Range(0, RUNS).Select(_ => (Floor: Time(FLOOR), Game: Time(folder.FullName))).ToList();
        folder.Delete(recursive: true);
        double floor = Median(runs.Select(run => run.Floor)), game = Median(runs.Select(run => run.Game));
        Console.WriteLine($"First frame: {game:F0} ms, {game / floor:F2} x the {floor:F0} ms of a bare window with the floor (medians of {RUNS})");
    }

    /// <summary>The child's side: shows one frame, of the floor or of the game on that data folder, and says so.</summary>
    public static void ShowOneFrame(string what)
    {
        if (what != FLOOR)
        {
            // Announce runs only once a frame has been counted, and its true is what meets the
            // condition.
            DesktopGame.Play(what, until: host => host.Time.FrameCount > 0 && Announce());
            return;
        }
        using var window = new GameWindow("Floor");
        using var floor = new Floor();
        window.Draw(floor.Draw);
        Announce();
    }

    private static bool Announce()
    {
        Console.WriteLine(SHOWN);
        return true;
    }

    private static double Time(string what)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(StartBench).Assembly.Location, "bench", OPTION, what])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        var watch = Stopwatch.StartNew();
        using var child = Process.Start(start)!;
        // Blocks until the child's first line, or gives null if it ends without one. Anything else
        // printed earlier by the child would count as a failure.
        bool shown = child.StandardOutput.ReadLine() == SHOWN;
        // Read before waiting for the exit, so that closing down is not counted.
        double milliseconds = watch.Elapsed.TotalMilliseconds;
        // Emptied before the wait, since a child stuck on a full error pipe would never exit.
        string errors = child.StandardError.ReadToEnd();
        child.WaitForExit();
        return shown ? milliseconds : throw new InvalidOperationException("No first frame: " + errors);
    }

    /// <summary>
    /// With seven runs this is index 3, the fourth in order. RUNS must stay odd for it to be the
    /// true middle.
    /// </summary>
    private static double Median(IEnumerable<double> values) => values.Order().ElementAt(RUNS / 2);
}
