/*
 * Plans one monkey run for each seed, or for each pair of seed and entry when entries are named,
 * and plays the plans in parallel. Report prints a fault as its run ends, so faults come in no
 * fixed order. The totals follow when all runs are done, and one fault is enough for the failure
 * exit code.
 */
using Words.Desktop;

namespace Words.Workbench;

/// <summary>Lets the monkey loose on a row of seeds, side by side, and prints each fault as it is found.</summary>
internal static class MonkeyCommand
{
    private const string NUMBER = "a whole number";

    public static int Run(CommandLine line)
    {
        // Seeds are consecutive: --seed 5 --runs 3 gives 5, 6 and 7.
        var seeds = Enumerable.Range(line.Option<ushort>("--seed", NUMBER) ?? 0, line.Option<ushort>("--runs", NUMBER) ?? 8);
        int seconds = line.Option<ushort>("--seconds", NUMBER) ?? 300;
        var entries = line.Operands() is ["gallery"] ? [.. Gallery.Entries.Select(entry => entry.Name)] : line.Entries();
        CommandLine.UseInvariantCulture();
        var plans = seeds.SelectMany<int, Func<MonkeyRun>>(seed => entries.Count == 0
            ? [() => MonkeyRun.InGame(seed, seconds)]
            : [.. entries.Select<string, Func<MonkeyRun>>(entry => () => MonkeyRun.InGallery(entry, seed, seconds))]);

        // The list holds finished runs, so the counts below do not play them again.
        var runs = plans.AsParallel().Select(plan => Report(plan())).ToList();
        int failed = runs.Count(run => run.Fault is not null);
        Console.WriteLine($"{runs.Count} runs, {failed} failed. Levels started: {runs.Sum(run => run.LevelsStarted)}, " +
                          $"won: {runs.Sum(run => run.LevelsWon)}. Restarts: {runs.Sum(run => run.Restarts)}.");
        return failed == 0 ? 0 : CommandLine.FAILURE;
    }

    private static MonkeyRun Report(MonkeyRun run)
    {
        if (run.Fault is not null)
            Console.WriteLine(run.Fault);
        return run;
    }
}
