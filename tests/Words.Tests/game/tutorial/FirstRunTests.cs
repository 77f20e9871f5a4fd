/*
 * Plays the tutorial from the loading screen to the choice of a topic, and checks players who
 * follow it, stray, outrun it, quit midway or use another language. STEPS is the common script,
 * and each step expects the state that the one before it left. Tests run a beginning or a tail of
 * it by index, so adding or moving a step means revisiting those slices and the case split at two
 * steps. The owl is recognised by the localization key of its text, which holds in any language.
 */
using Words.Desktop;

namespace Words.Tests;

/// <summary>A new player's first minutes, played by pointer alone.</summary>
public sealed class FirstRunTests
{
    /// <summary>The whole first run, in the pieces between which a player may stop.</summary>
    private static readonly Action<Driver>[] STEPS =
    [
        game => game.WaitUntil(() => game.Shows(PanelID.LoadingScreen)),
        game => game.WaitUntil(() => game.State == ApplicationStateId.Game),
        game => AwaitOwl(game, "tutorial_goal"),
        game => TapAndHear(game, "Continue", "tutorial_tap"),
        game => game.TapSyllables(game.WordsLeft()[0][0]),
        game => AwaitOwl(game, "tutorial_join"),
        game => game.TapSyllables(game.WordsLeft()[0].Skip(1)),
        game => TapAndHear(game, "Play", "tutorial_stars"),
        game => TapAndHear(game, "Continue", "tutorial_energy"),
        game => TapAndHear(game, "Continue", "tutorial_topic"),
    ];

    public static TheoryData<string> Languages => [.. Language.AvailableLanguagesList];
    /// <summary>
    /// One case for each place to stop, from after the first step to after the last.
    /// </summary>
    public static TheoryData<int> StepCounts => [.. Enumerable.Range(1, STEPS.Length)];

    private static WordsApp App => WordsApp.Instance;
    private static int Energy => App.GlobalGameplayCore.EnergyManager.CurrentEnergy;
    /// <summary>
    /// Null while no dialog is live.
    /// </summary>
    private static string? OwlsText => UITutorialDialog.Live?.Node.Find<UILabel>()!.TextMesh.PlainText;

    [Fact]
    public void StarsAndEnergyOutliveTheFirstRun()
    {
        using var game = new Driver(new DriverOptions { Config = new DesktopConfig { Region = "DE", Language = "en" } });
        game.Tap("Accept");
        Array.ForEach(STEPS, step => step(game));
        // Read after the tutorial, so stars earned there do not count towards the 12 below.
        int starsBefore = App.PlayerProfile.AllCollectedStars;

        // The first four levels that a player starts are paid for with bonus energy.
        EnterFirstLevel(game);
        // The first value is read inside level 1, and each pass adds the one after moving on.
        // Levels 1 to 4 therefore read 5, and entering level 5 costs the first unit.
        List<int> energies = [Energy];
        for (int level = 1; level < 5; level++)
        {
            game.SolveBoard();
            game.Tap("NextLevel");
            game.WaitUntil(() => !game.Match.IsPlayOver);
            energies.Add(Energy);
        }
        int stars = App.PlayerProfile.AllCollectedStars;
        Assert.Equal([5, 5, 5, 5, 4], energies);
        // Four boards solved at three stars each.
        Assert.Equal(starsBefore + 12, stars);

        // After a restart, stars and energy must come from what was saved.
        game.Restart().WaitForHub();
        Assert.Contains(game.Look().Texts, seen => seen.Text == stars.ToString());
        Assert.True(game.Shows("4/5"));
        Assert.Null(UITutorialDialog.Live);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void TheOwlNamesTheSyllablesThatLieOnTheBoard(string language)
    {
        // Just the first two letters are passed, such as "en" of "en_us", and the app must find
        // the full language from them.
        using var game = new Driver(new DriverOptions { Config = new DesktopConfig { Region = "US", Language = language[..2] } });
        Array.ForEach(STEPS[..4], step => step(game));
        var word = game.WordsLeft()[0];
        Assert.Equal(language, LocalizationManager.Instance.CurrentLanguage);
        // The first prompt ends with the syllable to tap; after that tap the next one spells the
        // whole word, joined by dots.
        Assert.EndsWith(" " + word[0], OwlsText);
        game.TapSyllables(word[0]);
        Assert.Contains(string.Join('·', word), OwlsText);
    }

    [Fact]
    public void WrongTapsAndTheBackKeyLeadNowhereElse()
    {
        using var game = new Driver();
        AwaitOwl(game, "tutorial_goal");
        var word = game.WordsLeft()[0];
        game.Back();
        game.Tap("Hint");
        // The right syllables in the wrong order must not count as the word, so the owl still asks
        // for it after the long wait.
        game.TapSyllables(Enumerable.Reverse(word));
        game.Back();
        game.Wait(15);
        AwaitOwl(game, "tutorial_join");
        // Copied first, since tapping may change the board during the loop.
        foreach (var part in game.Board.ToList())
            game.WaitForBoard().Tap(part);
        game.Spell(word);
        TapAndHear(game, "Play", "tutorial_stars");

        // The star badge lies above the owl and works; any other press on the dimmed hub is one "continue".
        game.Tap("Stars");
        game.Tap("Close");
        // Had the badge or the back key moved the owl on, the press below would lead past the
        // energy text and the wait for it would fail.
        game.Back();
        game.Wait(1);
        game.Tap(200, 480);
        AwaitOwl(game, "tutorial_energy");
        game.Tap(980, 96);
        game.Wait(1);
        AwaitOwl(game, "tutorial_topic");
        // The button works while the owl is on its last text, and using it ends the tutorial.
        game.Tap("Settings");
        game.WaitUntil(() => game.Shows(PanelID.Settings));
        AssertTutorialIsOver();
    }

    [Fact]
    public void APlayerWhoIsQuickerThanTheOwlIsNotHeldUp()
    {
        using var game = new Driver();
        // Solves the board without waiting for any of the owl's prompts.
        game.SolveBoard();
        game.WaitUntil(() => UITutorialDialog.Live is null);
        // The script is joined at the tap on Play, as the steps on the board are already done.
        Array.ForEach(STEPS[7..], step => step(game));
        EnterFirstLevel(game);
        AssertTutorialIsOver();
    }

    [Theory]
    [MemberData(nameof(StepCounts))]
    public void APlayerWhoQuitHalfwayPlaysOn(int steps)
    {
        using var game = new Driver();
        Array.ForEach(STEPS[..steps], step => step(game));
        game.Restart().WaitForHub();

        // One who never met the owl is still shown round the hub.
        Assert.Equal(steps <= 2, UITutorialDialog.Live is not null);
        if (steps <= 2)
            Array.ForEach(STEPS[8..], step => step(game));
        EnterFirstLevel(game);
        game.Spell(game.WordsLeft()[0]);
        Assert.Null(UITutorialDialog.Live);
    }

    /// <summary>
    /// Without a dialog the key compares as null, so the wait simply goes on; the key is also
    /// passed as the name of what is awaited.
    /// </summary>
    private static void AwaitOwl(Driver game, string key) =>
        game.WaitUntil(() => UITutorialDialog.Live?.Node.Find<UILabel>()!.GetLocalizationKey() == key, what: key);

    private static void TapAndHear(Driver game, string button, string key)
    {
        game.Tap(button);
        AwaitOwl(game, key);
    }

    /// <summary>
    /// Must start at the hub. It returns when the board is ready, not just when the game state is
    /// reached.
    /// </summary>
    private static void EnterFirstLevel(Driver game)
    {
        game.Tap("Food");
        game.Tap("Classic");
        game.Tap("Level1");
        game.WaitUntil(() => game.State == ApplicationStateId.Game);
        game.WaitForBoard();
    }

    private static void AssertTutorialIsOver()
    {
        Assert.Null(UITutorialDialog.Live);
        // Also fixes the number of flowcharts in the scene at two, both stopped.
        Assert.Equal([false, false], Scenes.FindAll<Flowchart>().Select(flowchart => flowchart.IsRunning));
    }
}
