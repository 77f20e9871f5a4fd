/*
 * Plays whole levels of the classic, random and tutorial modes through the user interface, from
 * the board to the result and on to the next level or the hub. Tests act mostly by tapping named
 * buttons and solving words, then check three kinds of outcome: the saved best result, the energy
 * spent and the application's state. Results are kept by topic, mode, level and language, so
 * several tests also check that a neighbouring entry is still 0. Winning pauses the game's time,
 * and each way out of the result must release it.
 */
namespace Words.Tests;

public sealed class ClassicMatchTests : MatchTest
{
    /// <summary>
    /// Both limits are inclusive: exactly 30 s still gives three stars and exactly 60 s two.
    /// </summary>
    [Theory]
    [InlineData(30, 3)]
    [InlineData(30.1f, 2)]
    [InlineData(60, 2)]
    [InlineData(60.1f, 1)]
    public void TheTimeGivesTheStars(float seconds, int stars) => Assert.Equal(stars, WordsGameController.GetStarsForTime(seconds));

    [Fact]
    public void ALevelIsWonAndTheNextOneIsPlayedInTheSameScene()
    {
        // Full energy is brought below its maximum first, so that the cost of the next level shows
        // as exactly one less.
        int energy = UseUpBonusEnergy();
        Game.StartMatch().SolveBoard();
        Assert.True(Game.Shows(PanelID.GameOver));
        Assert.Equal(3, Best(level: 1));
        Assert.True(TimeManagement.Get().IsPaused());

        Game.Tap("NextLevel");
        Game.Wait(1);
        // The clock still reads 0 after a second, because it waits for the whole board.
        Assert.Equal((2, 2, 0), (Match.CurrentLevel, App.GameStartingData!.Level, Seconds));
        Assert.Equal(energy - 1, Core.EnergyManager.CurrentEnergy);
        Assert.False(TimeManagement.Get().IsPaused());

        // Spending ordinary energy brings up the rating prompt.
        Game.Tap("Close");
        // 31 s is just over the three-star limit, so this level gives two.
        Game.WaitForBoard().Wait(31);
        Game.SolveBoard();
        Assert.Equal(2, Best(level: 2));

        Game.Tap("Home");
        Game.WaitForHub();
        Assert.False(TimeManagement.Get().IsPaused());
        Assert.Empty(Game.Look().Parts);
    }

    [Fact]
    public void WithoutEnergyTheNextLevelDoesNotStart()
    {
        // The energy is used up before the first match, which can still be played; it is going on
        // to the next level that is refused.
        while (Core.EnergyManager.HasEnergy)
            Core.EnergyManager.SpendEnergy();
        Game.StartMatch().SolveBoard();

        Game.Tap("NextLevel");
        Game.Wait(1);

        Assert.True(Game.Shows(PanelID.LowEnergyPanel));
        Assert.Equal((1, 0), (Match.CurrentLevel, Game.Board.Count));
    }

    [Fact]
    public void AHintFollowsTheFirstSyllableTappedAndIsInTheLearnedLanguage()
    {
        Core.TokenizationManager.ChangeLearnLanguage(Language.it_it);
        Game.StartMatch();
        var answers = Match.LevelPool.GetLocalizedAnswers();
        // The first syllable must occur in a single answer, or the hint could rightly show another
        // word. Taking the last such word sets it apart from the hint given without a tap, which
        // goes by the order of the answers.
        var word = Game.WordsLeft().Last(word => answers.Count(text => text.Contains(word[0], StringComparison.OrdinalIgnoreCase)) == 1);

        Game.TapSyllables(word[0]);
        Game.Wait(0.3f);
        Game.Tap("Hint");
        Game.Wait(1);
        Assert.True(Game.Shows(string.Concat(word)));

        // The first syllable is still selected after the hint, so only the others are tapped.
        Game.TapSyllables(word.Skip(1));
        Game.SolveBoard();
        Game.Wait(2);
        Assert.True(Game.Shows(LocalizationManager.Instance.GetLocalizedText("game_over_congrats", Language.en_us)));
        // The result is saved under the learned language only, while the texts stay in English.
        Assert.Equal((3, 0), (Best(level: 1, language: Language.it_it), Best(level: 1)));
    }

    [Fact]
    public void AWordThatHasBeenFoundIsNotHintedAgain()
    {
        Game.StartMatch();
        string first = Match.GetHint();

        Game.Spell(Game.WordsLeft()[0]);

        // Hints follow the order of the answers, so once the first word is found the second is
        // next.
        Assert.Equal([first, Match.GetHint()], Match.LevelPool.GetLocalizedAnswers().Take(2));
    }

    [Fact]
    public void LeavingWithAWordInFlightWinsNothingAndHappensOnce()
    {
        int hubEntries = 0;
        var states = ApplicationFlowController.Instance.StateMachine;
        // Each entry into the hub is counted, so that leaving twice would show.
        states.OnStateChanged.AddListener(id => hubEntries += id == (int)ApplicationStateId.MainHub ? 1 : 0);
        Game.StartMatch().TapSyllables(Game.WordsLeft()[0]);
        Game.Wait(2.2f);

        // Leaving is not immediate: the state stays Game while the board clears. The back key
        // pressed meanwhile must not start a second exit.
        Game.Tap("Back");
        Game.Back();
        Assert.Equal(ApplicationStateId.Game, Game.State);
        Assert.False(Match.ReadyToPlay);
        Game.WaitUntil(() => Game.Board.Count == 0);
        // The board is empty now, which would normally be a win, but a match that is being left
        // must save nothing.
        Match.CheckEndGame();
        Game.WaitForHub();

        Assert.Equal((0, 1), (Best(level: 1), hubEntries));
    }

    [Fact]
    public void TheBackKeyLeavesAtOnce()
    {
        Game.StartMatch().Back();

        Assert.Equal(ApplicationStateId.MainHub, Game.State);
    }

    [Fact]
    public void ATopicOpenedWhilePlayingTheNewestIsNotMarkedAsPlayed()
    {
        Game.StartMatch().SolveBoard();
        Assert.Equal(new NewCategoryUnlockData(ECategory.Food, true), App.PlayerProfile.LastCategoryUnlockData);

        Game.Tap("NextLevel");
        Game.SolveBoard();
        // The second win opens Animals while Food is being played, so the new topic is stored with
        // false.
        Assert.Equal(new NewCategoryUnlockData(ECategory.Animals, false), App.PlayerProfile.LastCategoryUnlockData);
    }

    [Fact]
    public void RandomModeCountsAsClassicAndDrawsOnAfterTheLastLevel()
    {
        Game.StartMatch(EGameMode.RandomMode, level: 10).SolveBoard();
        // A random level is saved as a classic one, with nothing under the random mode itself.
        Assert.Equal((3, 0), (Best(level: 10), Best(level: 10, EGameMode.RandomMode)));

        Game.Tap("NextLevel");
        Game.WaitForBoard();

        // After the last level the game stays in random mode and in the same topic.
        Assert.Equal((EGameMode.RandomMode, ECategory.Food), (App.GameStartingData!.Mode, Match.CurrentSet!.Category));
        Assert.InRange(Match.CurrentLevel, 1, 2);
        Game.SolveBoard();
    }

    [Fact]
    public void TheTutorialHasNoClockAndNoWayOutAndGivesEveryStar()
    {
        // In a classic level 70 s would give one star; the tutorial gives three whatever the time.
        Game.StartMatch(EGameMode.Tutorial).Wait(70);
        Game.Back();
        Assert.Equal(ApplicationStateId.Game, Game.State);
        Assert.DoesNotContain(Game.Look().Buttons, button => button.Name == "Back");
        // A running clock would show a text with a colon.
        Assert.DoesNotContain(Game.Look().Texts, text => text.Text.Contains(':'));

        Game.SolveBoard();
        Assert.True(Game.Shows(PanelID.GameOverTutorialPanel));
        Assert.Equal(3, Best(level: 0, EGameMode.Tutorial, ECategory.Tutorial));

        // There is no Back button to tap, so the way to the menu is requested from the game
        // instance.
        App.GameInstancesManager.ActiveGameInstance!.RequestBackToMenu();
        Game.WaitForHub();
        Assert.False(Game.Shows(PanelID.GameOverTutorialPanel));
        Assert.False(App.GameInstancesManager.HasActiveInstance());
    }
}
