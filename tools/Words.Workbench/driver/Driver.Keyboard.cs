namespace Words.Workbench;

public sealed partial class Driver
{
    /// <summary>Taps a text together on the on-screen keyboard.</summary>
    public void Type(string text)
    {
        foreach (char letter in text.ToUpperInvariant())
            Tap(letter == ' ' ? "Space" : letter.ToString());
    }
}
