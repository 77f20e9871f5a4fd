/*
 * Divides a quest's target into equal steps and spawns a numbered marker for each.
 */
using System.Globalization;

namespace Words.UI;

/// <summary>Puts numbered markers along a quest's bar, as children of its own node, whose layout places them.</summary>
public sealed class UIProgressStepController(Func<IElement> barStep) : Component
{
    private const int MAX_FILL_AMOUNT_BAR = 60;
    private const int MAX_BAR_STEP = 4;
    private const int MIN_BAR_STEP = 2;

    public void InitializeBarSteps(string targetValue)
    {
        if (!float.TryParse(targetValue, CultureInfo.InvariantCulture, out float target) || target == 0)
            return;
        int steps = MAX_BAR_STEP;
        // Finds the largest of 4, 3 and 2 that divides the target. For 7 none does, so steps ends
        // at 1 and no marker is made.
        while (steps >= MIN_BAR_STEP && target % steps != 0)
            steps--;
        for (int step = 1; steps >= MIN_BAR_STEP && step <= steps; step++)
        {
            // A target of 20 gives marks at 3, 6, 9 and 12, the last at 60 percent of it.
            float mark = step * (MAX_FILL_AMOUNT_BAR / steps) * 0.1f * target * 0.1f;
            if (float.IsInteger(mark))
                InstantiateBarStep((int)mark);
        }
    }

    public void InstantiateBarStep(int value) =>
        Scenes.Spawn(barStep(), Node).Node.Find<Label>()?.Text = value.ToString(CultureInfo.InvariantCulture);
}
