/*
 * Draws each named entry, or the whole gallery when none is named, in a driver of its own, so that
 * the entries can be drawn in parallel. Texts that the lint objects to are printed but leave the
 * exit code alone; only an exception while opening, drawing or checking an entry counts as a
 * failure.
 */
using Words.Desktop;

namespace Words.Workbench;

/// <summary>Draws gallery entries into files. An entry that fails is reported and does not stop the others.</summary>
internal static class ShotsCommand
{
    public static int Run(CommandLine line)
    {
        string language = line.Option("--language") ?? Language.en_us;
        if (!Language.AvailableLanguagesList.Contains(language))
            throw new UsageException($"--language must be one of {string.Join(", ", Language.AvailableLanguagesList)}.");
        string folder = line.Next() ?? throw new UsageException("shots needs a folder to write to.");
        var names = line.Entries() is { Count: > 0 } named ? named : Gallery.Entries.Select(entry => entry.Name);
        CommandLine.UseInvariantCulture();
        // Counting visits every name, where a test such as All could stop at the first failure.
        return names.AsParallel().Count(name => !TryShoot(name, language, folder)) == 0 ? 0 : CommandLine.FAILURE;
    }

    private static bool TryShoot(string name, string language, string folder)
    {
        try
        {
            using var game = Driver.InGallery(name, language);
            game.Shot(Path.Combine(folder, name + ".png"));
            TextLint.Faults(game.Host).ForEach(fault => Console.Error.WriteLine($"{name}: {fault}"));
            return true;
        }
        catch (Exception fault)
        {
            Console.Error.WriteLine($"{name}: {(fault is IOException or UnauthorizedAccessException ? fault.Message : fault)}");
            return false;
        }
    }
}
