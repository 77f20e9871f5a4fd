/*
 * Checks labels in two ways. Faults describes every problem among the visible labels and leaves
 * the verdict to the caller, while ThrowOnShownKey looks for missing keys alone and throws at the
 * first, which a strict driver relies on while it runs frames.
 */
using System.Text.RegularExpressions;

namespace Words.Workbench;

/// <summary>Finds texts on the screen that a player should never meet.</summary>
public static partial class TextLint
{
    public static IEnumerable<Label> VisibleLabels(Host host) => Sight.Graphics(host.World).OfType<Label>().Where(label => label.CharacterCount > 0);

    /// <summary>One line for each visible text that is untranslated, unfilled, undrawable or too small to read.</summary>
    public static List<string> Faults(Host host) =>
        [.. VisibleLabels(host).Where(label => Fault(label) is not null).Select(label => $"\"{label.PlainText}\" {Fault(label)}")];

    public static void ThrowOnShownKey(Host host)
    {
        // The query is lazy, so the visibility test runs only for labels whose text already looks
        // like a key.
        var suspects = host.World.Root.FindAll<Label>().Where(label => label.IsActiveAndEnabled && MissingKey().IsMatch(label.Text));
        if (suspects.FirstOrDefault(label => Sight.IsShown(label.Node)) is { } shown)
            throw new InvalidOperationException($"The screen shows \"{shown.Text}\": add the key to a table in content/Localization.");
    }

    /// <summary>
    /// The first match wins, so a label gets one reason at most. A font set below the readable
    /// limit is reported only if it was shrunk further.
    /// </summary>
    private static string? Fault(Label label) => label switch
    {
        _ when MissingKey().IsMatch(label.Text) => "is a key without a text",
        _ when Placeholder().IsMatch(label.Text) => "has a placeholder that nothing filled",
        { HasGaps: true } => "has a character or sprite that cannot be drawn",
        _ when label.FittedFontSize < Math.Min(label.FontSize, Label.SMALLEST_READABLE) => $"only fits at size {label.FittedFontSize:0}: give it more room",
        _ => null,
    };

    /// <summary>
    /// Matches "[Play]", but not "[1]" or "[two words]".
    /// </summary>
    [GeneratedRegex(@"\[[A-Za-z]\w*\]")]
    private static partial Regex MissingKey();

    /// <summary>
    /// Matches "{0}", but not "{10}" or "{0:N1}".
    /// </summary>
    [GeneratedRegex(@"\{\d\}")]
    private static partial Regex Placeholder();
}
