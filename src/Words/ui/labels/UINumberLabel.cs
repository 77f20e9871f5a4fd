/*
 * Writes numbers to a label, either at once or through a routine that shows an interpolated value
 * each frame. Every new value first stops the running count, so two routines never write in turn.
 * Values pass through Show, which records the current number, then through the optional format;
 * shortened amounts go straight to the label.
 */
using System.Globalization;

namespace Words.UI;

/// <summary>Shows a number on the label beside it, and counts from one value to another.</summary>
public sealed class UINumberLabel : Component
{
    /// <summary>From here on, amounts are shortened and never counted.</summary>
    public const int MAX_VALUE_HANDELED = 999999;

    private string? m_TextFormatting;
    private Routine? m_NumChangeRoutine;
    private int m_CurrentValue;
    /// <summary>
    /// Where the latest count is heading, so that OnDisable can finish it.
    /// </summary>
    private int m_Goal;

    public Event OnAnimationComplete { get; } = new();

    public float ChangeAnimationDuration { get; set; } = 1;

    /// <summary>Without keys the count is linear.</summary>
    public Curve AnimationCurve { get; init; } = new();

    public Label Text => field ??= Node.Get<Label>()!;

    /// <summary>Makes a kit text a counting one.</summary>
    public static UINumberLabel On(UILabel label, string? format = null) => label.Node.Add(new UINumberLabel { m_TextFormatting = format });

    public void SetValue(int value)
    {
        StopCounting();
        Show(value);
    }

    public void SetValue(BigInteger value)
    {
        StopCounting();
        // Saturating keeps a value below the int range from throwing; it shows as int.MinValue.
        if (value < MAX_VALUE_HANDELED)
            Show(int.CreateSaturating(value));
        else
            SetTextDirect(UnitFormatter.GetFormattedAmount(value, WordsApp.Instance.PlayerProfile.UnitFormatterFormat));
    }

    public void ChangeValue(int prevValue, int newValue)
    {
        StopCounting();
        // On an inactive node the number appears at once, and OnAnimationComplete is not raised.
        if (Node.ActiveInHierarchy)
            m_NumChangeRoutine = StartRoutine(Count(prevValue, m_Goal = newValue));
        else
            Show(newValue);
    }

    public void ChangeValue(BigInteger prevValue, BigInteger newValue)
    {
        // One amount at the limit is enough to skip the count, whichever way it goes.
        if (BigInteger.Max(prevValue, newValue) >= MAX_VALUE_HANDELED)
            SetValue(newValue);
        else
            ChangeValue(int.CreateSaturating(prevValue), int.CreateSaturating(newValue));
    }

    public void ChangeValueTo(int newValue) => ChangeValue(m_CurrentValue, newValue);

    public void SetText(string text) =>
        SetTextDirect(string.IsNullOrEmpty(m_TextFormatting) ? text : string.Format(CultureInfo.InvariantCulture, m_TextFormatting, text));

    public void SetTextDirect(string text) => Text.Text = text;

    /// <summary>A format with one placeholder, such as "x{0}".</summary>
    public void SetTextFormatting(string? format) => m_TextFormatting = format;

    public void StopCounting() => this.KillCoroutine(ref m_NumChangeRoutine);

    // Hiding ends the count, which must not leave an amount that was never true.
    protected override void OnDisable()
    {
        // Count leaves the routine field set when it ends, so the comparison tells a finished
        // count from one cut short.
        if (m_NumChangeRoutine is not null && m_CurrentValue != m_Goal)
            SetValue(m_Goal);
    }

    private void Show(int value) => SetText((m_CurrentValue = value).ToString(CultureInfo.InvariantCulture));

    private IEnumerable<Wait> Count(int from, int to)
    {
        // The last key's time stretches the curve over the duration: with keys ending at 2 and a
        // duration of 1, time 0.5 reads the curve at 1.
        float curveLength = AnimationCurve.Keys.Count == 0 ? 1 : AnimationCurve.Keys[^1].Time;
        for (float time = 0; time < ChangeAnimationDuration; time += Time.Delta)
        {
            // The cast drops the fraction: from 100 to 205, a curve value of 0.5 gives 152.
            Show(from + (int)(AnimationCurve.Evaluate(time / ChangeAnimationDuration * curveLength) * (to - from)));
            yield return Wait.NextFrame;
        }
        // The loop stops short of the full duration, so this lands on the exact target; a duration
        // of zero comes straight here.
        Show(to);
        OnAnimationComplete.Invoke();
    }
}
