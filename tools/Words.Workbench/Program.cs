namespace Words.Workbench;

internal static class Program
{
    // shots DIR [--language CODE] [NAME...]
    private static int Main(string[] args)
    {
        string language = args is [_, _, "--language", var code, ..] ? code : Language.en_us;
        string[] names = args[(args is [_, _, "--language", ..] ? 4 : 2)..];
        foreach (string name in names.Length > 0 ? names : Gallery.Entries.Select(entry => entry.Name))
        {
            using var game = Driver.InGallery(name, language);
            game.Shot(Path.Combine(args[1], name + ".png"));
            TextLint.Faults(game.Host).ForEach(fault => Console.Error.WriteLine($"{name}: {fault}"));
        }
        return 0;
    }
}
