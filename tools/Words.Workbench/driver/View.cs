namespace Words.Workbench;

public sealed record SeenText(string Text, int X, int Y);

public sealed record SeenButton(string Name, int X, int Y, bool Enabled);

/// <summary>A syllable on the board.</summary>
public sealed record SeenPart(string Text, int X, int Y, bool Selected);

/// <summary>The screen as a player sees it. Panels are listed bottom first; a button that something covers is not listed.</summary>
public sealed record View(List<string> Panels, List<SeenText> Texts, List<SeenButton> Buttons, List<SeenPart> Parts)
{
    public override string ToString() =>
        $"panels {string.Join(", ", Panels)}; buttons {string.Join(", ", Buttons.Select(button => button.Name + (button.Enabled ? "" : " (off)")))}; " +
        $"texts {string.Join(" | ", Texts.Select(text => text.Text))}";
}
