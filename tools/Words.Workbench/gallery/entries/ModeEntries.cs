/*
 * Shows the challenge modes and small game widgets: result panels, stage buttons, a countdown,
 * floating labels, a falling coin and hearts. Most entries build their widget in code and drive it
 * with local functions whose captured variables hold the state, so a count lives as long as its
 * scene objects. The two challenge endings share EndChallenge, which starts a match with the
 * replaced bar, sets its result and returns the panel for the caller to mark as won or lost.
 */
namespace Words.Workbench;

internal static class ModeEntries
{
    /// <summary>A words level under the pipes game's bar, in place of its own.</summary>
    [Gallery]
    public static void PipesGameTapChallengePanel(Driver game)
    {
        var owner = game.StartMatch(level: 2).Match.GameOwner;
        var hud = owner.WordsGamePanel!.Node;
        // Switches off the match's own back button, hint button and stopwatch, whose place the bar
        // takes.
        foreach (var node in hud.Tree().Where(node => node.Name is "Back" or "Hint" || node.Get<UIStopwatch>() is not null))
            node.SetActive(false);
        var bar = Gallery.Panel<UIPipesGamePanelBase>(PanelID.PipesGameTapChallengePanel);
        bar.Initialize();
        // The back button only asks the match to leave. The bar closes when the owner reports the
        // return to the hub, so the two go together.
        bar.OnBackToMenu.AddListener(owner.RequestBackToMenu);
        bar.Listen(owner.OnBackToMainHub, _ => bar.Close());
    }

    [Gallery]
    public static void ChallengeWon(Driver game)
    {
        EndChallenge(game, stars: 2, gold: 120).SetGameWon();
        game.Wait(2);
    }

    [Gallery]
    public static void ChallengeLost(Driver game) => EndChallenge(game, stars: 0, gold: 0).SetGameLost();

    [Gallery]
    public static void VictoryPanel(Driver game) => MessageEntries.Repeatable(() =>
    {
        var panel = Gallery.Panel<UIVictoryMenu>(PanelID.VictoryPanel);
        panel.ScoreText.SetRawText("2480");
        panel.OnClosePressed.AddListener(panel.Close);
    });

    [Gallery]
    public static void StageButtons(Driver game)
    {
        var list = Kit.Column(920, 1300, spacing: 44).At(0, -80);
        Gallery.Page(Kit.Title("game_menu_select_level").Top(170), list);
        for (int number = 1; number <= 5; number++)
        {
            var stage = Scenes.Spawn(ArkanoidStageButton.Create($"Stage{number}"), list.Node);
            // Declared inside the loop, so each stage's Advance has its own percentage.
            int percent = 0;
            stage.Initialize(stage.StageNumber = number, allLevels: 5);
            stage.SetEnabled(number <= 3);
            stage.SetProgressBarVisible(number <= 3);
            stage.SetShowDelay(0.08f * number);
            stage.Show(immediate: false);
            stage.OnClick.AddListener(_ => Advance(25));
            // Sets the starting value through the same path as a click. Stages 1 to 3 get 100, 50
            // and 0, while 4 and 5 ask for -50 and -100 and are clamped to 0.
            Advance(150 - 50 * number);

            void Advance(int by)
            {
                percent = Math.Clamp(percent + by, 0, 100);
                stage.SetProgressBarText($"{percent}%");
                stage.Node.Find<UIProgressBar>()!.SetFill(percent / 100f);
            }
        }
    }

    /// <summary>The clock runs down, and every turn of a pipe counts as a stage.</summary>
    [Gallery]
    public static void ChallengeMode(Driver game)
    {
        const int STAGES = 4, SECONDS = 45;
        var view = UIChallengeMode.Create();
        int done = 2;
        // Select is lazy: Tile runs when the grid takes its children, so the sequence should be
        // walked only once or the tiles would be built twice.
        var tiles = PipeSet.Shipped.PipeIconPairs.Select(Tile);
        Gallery.Page(view.Top(260), Kit.Grid(2, 320, 320, rows: 2, spacing: 50).At(0, -160).Holding(tiles));
        view.SetCompletionIndicator(done, STAGES);
        // The value spent runs evenly from 0 to 1 over 45 seconds and then starts over. At 0.2 the
        // bar is 0.8 full and the text reads 0:36.
        Tween.Run(view, SECONDS, spent =>
        {
            view.SetFill(1 - spent);
            view.SetTimeLeft($"0:{SECONDS * (1 - spent):00}");
        }).Eased(Ease.Linear).Loops(Tween.FOREVER);

        UIButton Tile(PipeIconPair pair, int index)
        {
            var pipe = pair.Pipe().Scaled(2);
            return Kit.Bare($"Pipe{index}", 320, 320, pipe).Set(tile => tile.OnClick.AddListener(() =>
            {
                pipe.Find<Image>()!.Node.Rotation -= 90;
                // The remainder by STAGES + 1 lets the indicator fill completely before it
                // empties. From the initial 2, turns give 3, 4, then 0.
                view.SetCompletionIndicator(++done % (STAGES + 1), STAGES);
            }));
        }
    }

    [Gallery]
    public static void FloatingLabels(Driver game)
    {
        var panel = Gallery.Panel<UIFloatingLabelsPanel>(PanelID.FloatingLabels);
        panel.Initialize();
        WordsApp.Instance.Settings.SetIncomeDigitsVisible(true);
        UIButton[] sources =
        [
            Source("Damage", "target", -240, 300, spot => Hit(spot, EFloatingLabelType.Damage, 35)),
            Source("CritDamage", "flame", 240, 300, spot => Hit(spot, EFloatingLabelType.CritDamage, 140)),
            Source("Gold", "chest_open", 0, -300, spot => panel.HandleGoldAdd(spot, 250)),
        ];
        Gallery.Page(sources);
        // Presses the three sources once without the user, after the page has had 0.6 seconds to
        // settle.
        panel.After(0.6f, () => Array.ForEach(sources, source => source.OnClick.Invoke()));

        void Hit(Spot spot, EFloatingLabelType type, int amount) =>
            panel.Controller.GetNewFloatingLabel(type)!.Initialize(spot, panel.Controller.UsedRootRect, type, amount);

        // Math.Sign moves the label's spot away from the middle of the screen: a card at y 300
        // fires at 560, one at -300 fires at -560. That is 90 beyond the card's edge.
        static UIButton Source(string name, string icon, float x, float y, Action<Spot> fire) =>
            Kit.Card(name, 340, 340, null, Kit.Icon(icon, 240)).At(x, y)
                .Set(card => card.OnClick.AddListener(() => fire(new Spot(new Vector2(x, y + 260 * Math.Sign(y))))));
    }

    /// <summary>A coin drops through the pads from wherever the knob is held.</summary>
    [Gallery]
    public static void BonusActions(Driver game)
    {
        var knob = new BonusActionButtonSelector().Named("Knob");
        var world = new PhysicsWorld(new Vector2(0, -2400)).Fill().Holding(
            new BonusActionButton(EBonusAction.ActionA, "bolt").At(-300, 0),
            new BonusActionButton(EBonusAction.ActionB, "flame"),
            new BonusActionButton(EBonusAction.ActionC, "shield").At(300, 0));
        Gallery.Page(world, Kit.Pill(360, 360).At(0, -520).Holding(knob));
        knob.OnPointerUpEvent.AddListener(Drop);
        knob.After(0.3f, Drop);

        // Maps the knob's sideways position to the pads' span. Fully left gives -300, above the
        // first pad, and the centre gives 0, above the second. The coin must be spawned inside the
        // world's node for its body to fall there, and it is destroyed after two seconds.
        void Drop()
        {
            var coin = Kit.Icon("coin", 110).At(300 * knob.Node.X / knob.MaximumRadius, 620).With(new RigidBody(Collider.Circle));
            Scenes.Spawn(coin, world.Node).Node.Destroy(2);
        }
    }

    [Gallery]
    public static void Hearts(Driver game)
    {
        const int MOST = 5;
        var hearts = new HeartsView(MOST) { GameController = game.StartMatch().Match };
        int lives = MOST;
        Scenes.Spawn(new Canvas(Kit.OVER_MATCH).Fill().Holding(
            Kit.Row(1000, 150).Top(260).Holding(Step("Lose", "minus", -1), hearts, Step("Gain", "plus", 1))));
        game.Tap("Lose");

        // Arguments are evaluated from left to right, so the first is the count before the press
        // and the second stores and passes the new one: losing a life at 5 passes 5 and 4. At 0 a
        // further loss passes 0 twice.
        UIButton Step(string name, string glyph, int by) => Kit.IconButton(name, glyph, Palette.Accent)
            .Set(button => button.OnClick.AddListener(() => hearts.HandleLivesChanged(lives, lives = Math.Max(0, lives + by))));
    }

    /// <summary>
    /// The stars and gold go into the match before the panel is created and shown, so its result is
    /// ready by then. Closing the panel and leaving the match are separate events, and the latter
    /// goes through the match's owner.
    /// </summary>
    private static UIGameOverChallengePanel EndChallenge(Driver game, int stars, int gold)
    {
        PipesGameTapChallengePanel(game);
        var match = game.Match;
        match.CollectedStars = stars;
        match.AddGold(gold);
        match.BeginLeaving();
        var panel = Scenes.Spawn(UIGameOverChallengePanel.Create());
        panel.OnClosePressed.AddListener(panel.Close);
        panel.OnGameOverChoice.AddListener(_ => match.GameOwner.RequestBackToMenu());
        panel.Show();
        return panel;
    }

    /// <summary>
    /// A point that floating labels can attach to. Dividing by the screen size and adding a half
    /// turns coordinates around the centre into a 0 to 1 range: the origin becomes 0.5, 0.5, and a
    /// quarter of the width to the right becomes 0.75.
    /// </summary>
    private sealed record Spot(Vector2 World) : IFloatingLabelsSupport
    {
        public Vector2 GetScreenPointNormalized() => World / Screen.Bounds.Size + new Vector2(0.5f);
    }
}
