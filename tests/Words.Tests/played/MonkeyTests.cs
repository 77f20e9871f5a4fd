namespace Words.Tests;

/// <summary>Short outings on fixed seeds. The workbench's monkey command makes the long ones, and repeats one that fails here.</summary>
public sealed class MonkeyTests
{
    public static TheoryData<int> Seeds => [.. Enumerable.Range(0, 8)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void RandomPlayBreaksNothingAndLeavesAWayOut(int seed) => AssertSound(MonkeyRun.InGame(seed, seconds: 60));

    [Theory]
    [MemberData(nameof(GalleryTests.Entries), MemberType = typeof(GalleryTests))]
    public void AGalleryEntryStandsRandomClicks(string entry) => AssertSound(MonkeyRun.InGallery(entry, seed: 0, seconds: 4));

    private static void AssertSound(MonkeyRun run) => Assert.True(run.Fault is null, run.Fault);
}
