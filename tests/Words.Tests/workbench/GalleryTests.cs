/*
 * Opens each gallery entry once per available language and gathers the text faults of them all
 * before asserting, so one failure lists every affected language. Each game is disposed before the
 * next begins.
 */
namespace Words.Tests;

public sealed class GalleryTests
{
    public static TheoryData<string> Entries => [.. Gallery.Entries.Select(entry => entry.Name)];

    [Theory]
    [MemberData(nameof(Entries))]
    public void Entry_opens_and_reads_well_in_every_language(string entry)
    {
        var faults = Language.AvailableLanguagesList.SelectMany(language =>
        {
            using var game = Driver.InGallery(entry, language);
            return TextLint.Faults(game.Host).Select(fault => $"{language}: {fault}");
        }).ToList();

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}
