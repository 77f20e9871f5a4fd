/*
 * Exercises the screens and widgets of the other modes: challenge results, progress displays, the
 * pipes bar, floating gold labels, the bonus knob, hearts and the remote choice of level set. Some
 * tests enter a gallery scene, others spawn a widget on a bare stage and drive it by direct calls.
 * Gold is read from the inventory before and after, so payments are judged by the difference.
 */
using Words.Desktop;

namespace Words.Tests;

public sealed class OtherModesTests
{
    private static BigInteger Gold => WordsApp.Instance.Inventory.GetCurrencyAmount(ECurrencyType.Gold);

    [Theory]
    [InlineData(0.6f, "Close")]
    [InlineData(3, "Continue")]
    public void AWonChallengePaysAndReportsOnceWheneverItIsClosed(float wait, string button)
    {
        using var game = Driver.InGallery("PipesGameTapChallengePanel");
        var before = Gold;
        List<EGameOverChoice> choices = [];
        game.Match.AddGold(70);
        game.Match.CollectedStars = 3;
        var panel = Scenes.Spawn(UIGameOverChallengePanel.Create());
        panel.OnGameOverChoice.AddListener(choices.Add);
        panel.Show();
        panel.SetGameWon();
        game.Wait(wait);
        // Serves both cases: after 0.6 seconds the panel with the flying coins is not up yet,
        // after 3 seconds it is.
        Assert.Equal(wait > 2, UIManager.Instance.IsPanelVisible(PanelID.VFXSplinePanel));

        game.Tap(button);
        // A second close on top of the tap. The 70 gold must not be paid twice, and the choice
        // list must hold a single Quit.
        panel.HandleContinuePressed();
        game.Wait(3);

        Assert.Equal(70, Gold - before);
        Assert.Equal([EGameOverChoice.Quit], choices);
    }

    [Fact]
    public void AChallengeWithoutCoinsCountsNothingFliesNothingAndPaysNothing()
    {
        using var game = Driver.InGallery("ChallengeLost");
        var before = Gold;
        game.Wait(1.5f);
        // With nothing earned the credits line is left out, even after the time in which it could
        // have appeared.
        Assert.False(game.Shows(LocalizationManager.Instance.GetLocalizedText("game_over_credits")));

        game.Tap("Continue");
        game.Wait(1);

        Assert.Equal((before, false), (Gold, UIManager.Instance.IsPanelVisible(PanelID.VFXSplinePanel)));
        game.WaitForHub();
    }

    [Fact]
    public void TheModeWidgetsFillAndTickAsFarAsTheyAreTold()
    {
        using var game = Driver.OnStage();
        var (bar, view) = (UIProgressBar.Create(400, minimumFill: 0.1f), UIChallengeMode.Create());
        Gallery.Page(bar, view);
        // Picks the fill by its place in the tree, as the second Box of the bar; adding a Box
        // before it would break the test.
        var fill = bar.Node.FindAll<Box>().ElementAt(1);
        // Of 400 units, 0.5 gives 200, 0 is lifted to the minimum of 0.1 and gives 40, and 2 is
        // held at the full 400. The width is read right after its own SetFill.
        Assert.Equal([200f, 40f, 400f], ((float[])[0.5f, 0, 2]).Select(value =>
        {
            bar.SetFill(value);
            return fill.Node.Width;
        }));

        view.SetCompletionIndicator(2, 4);
        // The first image is not a tick. A tick's parent is its slot: with 2 of 4 done, four of
        // the five slots are active and the first two ticks are on.
        var ticks = view.Node.FindAll<Image>().Skip(1).ToList();
        Assert.Equal([true, true, true, true, false], ticks.Select(tick => tick.Node.Parent!.ActiveSelf));
        Assert.Equal([true, true, false, false, false], ticks.Select(tick => tick.Node.ActiveSelf));
    }

    [Fact]
    public void ThePipesBarObeysTheActionGate()
    {
        using var game = Driver.InGallery("PipesGameTapChallengePanel");
        var gate = WordsApp.Instance.GlobalGameplayCore.PlayerActionsManager;
        // The lock holds back Home but not Settings. After unlocking, the same tap on Home goes
        // through.
        gate.ForceSetActionLock(EPlayerActionType.MinesHub);
        game.Tap("Home");
        game.Tap("Settings");
        game.Wait(1);
        Assert.Equal((ApplicationStateId.Game, true), (game.State, game.Shows(PanelID.Settings)));

        UIManager.Instance.ClosePanel(PanelID.Settings);
        gate.ForceSetActionUnLock(EPlayerActionType.MinesHub);
        game.Tap("Home");
        game.WaitForHub();
    }

    [Fact]
    public void GoldLabelsDropTheCoinInACrowdAndGoBackToThePool()
    {
        using var game = Driver.OnStage();
        var panel = Gallery.Panel<UIFloatingLabelsPanel>(PanelID.FloatingLabels);
        // The controller's own list, not a snapshot, so later assertions see labels leave and join
        // it.
        var labels = panel.Controller.FloatingLabelsInUse;
        panel.Initialize();
        WordsApp.Instance.Settings.SetIncomeDigitsVisible(true);
        for (int i = 0; i < 16; i++)
            panel.HandleGoldAdd(new Middle(), 5);
        // All sixteen amounts get a label, but only nine carry the coin sprite; the rest show the
        // number alone.
        Assert.Equal((16, 9), (labels.Count, labels.Count(label => label.Node.Find<Label>()!.Text.Contains("sprite"))));
        Assert.Equal(Vector2.Zero, labels[0].Node.WorldPosition);

        // Long enough for the sixteen labels to end and leave the list. Of the next two amounts, 9
        // comes while income digits are off and gets none, so "+7" is alone.
        game.Wait(1.6f);
        panel.HandleGoldAdd(new Middle(), 7);
        WordsApp.Instance.Settings.SetIncomeDigitsVisible(false);
        panel.HandleGoldAdd(new Middle(), 9);

        Assert.Single(labels);
        Assert.True(game.Shows("+7"));
    }

    [Fact]
    public void TheKnobKeepsToItsRadiusAndThePadBeneathFiresOnce()
    {
        using var game = Driver.InGallery("BonusActions");
        var root = game.Host.World.Root;
        var knob = root.Find<BonusActionButtonSelector>()!;
        List<Vector2> letGoAt = [];
        List<EBonusAction> fired = [];
        game.Wait(2);
        // The position is noted at the moment of release, because the knob springs back to zero
        // afterwards.
        knob.OnPointerUpEvent.AddListener(() => letGoAt.Add(knob.Node.Position));
        foreach (var pad in root.FindAll<BonusActionButton>())
            pad.OnBonusAction.AddListener(fired.Add);

        // Drags 200 to the right; the knob must stop at 80. ActionC has to fire once, however long
        // the pointer rested over its pad.
        game.Drag(540, 1480, 740, 1480);
        game.Wait(1.5f);

        Assert.Equal([new Vector2(80, 0)], letGoAt);
        Assert.Equal(Vector2.Zero, knob.Node.Position);
        Assert.Equal([EBonusAction.ActionC], fired);
        Assert.DoesNotContain(root.FindAll<BonusActionButton>(), pad => pad.VFX.ActiveSelf);
    }

    [Fact]
    public void TheHeartsShowTheLivesAsFarAsTheyReach()
    {
        using var game = Driver.OnStage();
        var hearts = Scenes.Spawn(new HeartsView(3));
        int lives = 3;
        // Goes down and up, below zero and beyond three: -1 must show no heart, 5 and 4 all three.
        foreach (int next in new[] { 2, 1, 2, 1, 0, -1, 5, 4, 3, 2 })
        {
            // Arguments are evaluated from left to right, so the old count is passed first and the
            // assignment then supplies the new one.
            hearts.HandleLivesChanged(lives, lives = next);
            Assert.Equal(Math.Clamp(lives, 0, 3), hearts.HeartAnimators.Count(heart => heart.State != HeartsView.HEART_FADE_TRIGGER));
        }
    }

    [Theory]
    [InlineData("0", ELevelsSet.SetA)]
    [InlineData("1", ELevelsSet.SetB)]
    [InlineData("7", null)]
    public void TheRemoteVariantPicksTheLevelSet(string variant, ELevelsSet? expected)
    {
        // The variant must be in the configuration before the stage starts; Initialize then turns
        // it into a set. An unknown variant such as "7" leaves no set at all.
        var config = new DesktopConfig { RemoteConfig = new Dictionary<string, string> { ["level_set_variant"] = variant } };
        using var game = Driver.OnStage(new DriverOptions { Config = config });
        var sets = new LevelSetsController();

        sets.Initialize();

        Assert.Equal(expected, sets.CurrentSet?.LevelsSet);
        // Min throws on an empty sequence, so this demands at least one board per level as well as
        // text on each board. Without a set there is nothing to check.
        Assert.All(sets.CurrentSet?.Levels ?? [], level => Assert.NotEqual(0, level.JsonLevelData.Min(board => board.Text.Length)));
    }

    /// <summary>
    /// Stands in for the source of the gold at the centre of the screen, which the panel must map
    /// to world position zero.
    /// </summary>
    private sealed class Middle : IFloatingLabelsSupport
    {
        public Vector2 GetScreenPointNormalized() => new(0.5f);
    }
}
