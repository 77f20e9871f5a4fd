using SkiaSharp;
using Words.Desktop;

namespace Words.Workbench;

/// <summary>What a frame of the main screens costs in the window, from the update to the buffer swap, beside the floor.</summary>
internal static class FrameBench
{
    private const int WARM_UP_FRAMES = 400;

    // The screens take turns with the floor, so that a busy moment of the machine weighs on all of them.
    private const int TURNS = 10;
    private const int FRAMES_PER_TURN = 100;

    public static void Run(GameWindow window)
    {
        using var floor = new Floor();
        using Driver hub = Driver.AtHub(), board = FullBoard(), end = EndPanel();
        Action<SKCanvas, SKRect> drawFloor = floor.Draw;
        FrameCost[] costs = [new("floor", () => window.Draw(drawFloor)), Of("hub", hub), Of("full board", board), Of("end panel", end)];
        foreach (var cost in costs)
        {
            cost.Measure(WARM_UP_FRAMES);
            cost.Forget();
        }
        for (int turn = 0; turn < TURNS; turn++)
            Array.ForEach(costs, cost => cost.Measure(FRAMES_PER_TURN));
        Print(costs);

        FrameCost Of(string name, Driver game)
        {
            Action<SKCanvas, SKRect> draw = game.Host.Draw;
            return new FrameCost(name, () =>
            {
                game.Host.Frame(Driver.FRAME);
                window.Draw(draw);
            });
        }
    }

    private static Driver FullBoard() => Driver.AtHub().StartMatch(topic: ECategory.Science, level: 5);

    private static Driver EndPanel()
    {
        var game = Driver.AtHub().StartMatch();
        game.SolveBoard();
        return game;
    }

    private static void Print(FrameCost[] costs)
    {
        double floor = costs[0].Mean;
        Console.WriteLine("| frame      | mean ms | x floor | worst of 100, ms | x floor | bytes allocated |");
        Console.WriteLine("|------------|--------:|--------:|-----------------:|--------:|----------------:|");
        foreach (var cost in costs)
        {
            Console.WriteLine(
                $"| {cost.Name,-10} | {cost.Mean,7:F2} | {cost.Mean / floor,7:F2} | {cost.Worst,16:F2} | {cost.Worst / floor,7:F2} | {cost.BytesPerFrame,15} |");
        }
    }
}
