using Words.Desktop;

namespace Words.Workbench;

internal static class EntryNames
{
    /// <summary>The gallery entries that the rest of a command line names, as the gallery spells them.</summary>
    public static List<string> Entries(this CommandLine line, int atMost = int.MaxValue)
    {
        try
        {
            return [.. line.Operands(atMost).Select(name => Gallery.Get(name).Name).Distinct()];
        }
        catch (ArgumentException unknown)
        {
            throw new StartupException(unknown.Message);
        }
    }
}
