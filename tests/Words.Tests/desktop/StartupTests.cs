/*
 * Starts the game and the workbench as real processes and checks how they answer help, version and
 * conditions under which they must not start. AssertRefused holds the common rule for a refusal:
 * exit code 1 or 2, nothing on standard output and a single line of errors that gives the reason.
 */
using Words.Desktop;
using static Words.Tests.ProgramRun;

namespace Words.Tests;

public sealed class StartupTests : IDisposable
{
    private readonly TempFolder m_Folder = new();

    public void Dispose() => m_Folder.Dispose();

    /// <summary>
    /// The expected text is a regular expression, so the version may change without breaking the
    /// test.
    /// </summary>
    [Theory]
    [InlineData("--help", "--data-dir DIR")]
    [InlineData("--version", @"^Words \d+\.\d+\.\d+")]
    public void HelpAndVersionNeedNoDisplay(string option, string expected)
    {
        using var run = new ProgramRun(GAME, option);
        var (code, output, errors) = run.End();
        Assert.Equal((0, ""), (code, errors));
        Assert.Matches(expected, output);
    }

    /// <summary>
    /// The line is split at spaces into arguments, so no argument here can contain one.
    /// </summary>
    [Theory]
    [InlineData(GAME, "--fullscreen", "Unknown option --fullscreen")]
    [InlineData(GAME, "--data-dir", "--data-dir needs a value")]
    [InlineData(GAME, "somewhere", "Unexpected argument")]
    [InlineData(WORKBENCH, "fly", "Unknown command fly")]
    [InlineData(WORKBENCH, "drive --data-dir x --now noon", "--now must be a time")]
    [InlineData(WORKBENCH, "shots x --language xx_xx", "--language must be one of")]
    [InlineData(WORKBENCH, "gallery Nothing", "no entry \"Nothing\"")]
    public void ABadCommandLineIsRefused(string program, string line, string reason) => AssertRefused(reason, program, line.Split(' '));

    [Fact]
    public void WithoutADisplayTheDataFolderIsLeftAlone()
    {
        // Other systems always have a display.
        if (!OperatingSystem.IsLinux())
            return;
        // ProgramRun removes DISPLAY from the environment. The empty folder afterwards shows that
        // the refusal comes before anything is written there.
        AssertRefused("A display", GAME, "--data-dir", m_Folder.Path);
        Assert.Empty(Directory.GetFileSystemEntries(m_Folder.Path));
    }

    [Fact]
    public void ABadConfigIsRefusedByItsField()
    {
        File.WriteAllText(m_Folder["config.json"], """{"ads": "yes"}""");
        AssertRefused("\"ads\"", GAME, "--data-dir", m_Folder.Path);
    }

    [Fact]
    public void AFolderThatCannotBeWrittenIsRefused()
    {
        // A plain file stands where the data folder should be.
        File.WriteAllText(m_Folder["file"], "");
        AssertRefused("cannot be written", WORKBENCH, "drive", "--data-dir", m_Folder["file"]);
    }

    [Fact]
    public void AFolderInUseIsRefusedAndKeepsItsLog()
    {
        // The test process itself holds the folder. The refused program must not move the log
        // aside, since that log belongs to the holder.
        using var held = new DataFolder(m_Folder.Path);
        AssertRefused("already running", WORKBENCH, "drive", "--data-dir", m_Folder.Path);
        Assert.False(File.Exists(m_Folder["player.previous.log"]));
    }

    private static void AssertRefused(string reason, string program, params string[] arguments)
    {
        using var run = new ProgramRun(program, arguments);
        var (code, output, errors) = run.End();
        Assert.InRange(code, 1, 2);
        Assert.Empty(output);
        // Trimmed first, because the final line break would otherwise count as a second, empty
        // line.
        Assert.Contains(reason, Assert.Single(errors.TrimEnd().Split('\n')));
    }
}
