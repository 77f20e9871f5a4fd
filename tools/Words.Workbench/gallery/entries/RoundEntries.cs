/*
 * Stages the screens of a round-based match: matchmaking, the arena, typing an answer and the
 * results. Most entries open a SampleMatch, which creates the players and the question pool, and
 * then show one panel or state on top of it. The typing entries share AskQuestion, which wires the
 * input panel to the match and hands back the best answer, so that the caller can type part of it
 * or show it as a hint.
 */
namespace Words.Workbench;

internal static class RoundEntries
{
    /// <summary>A whole round-based match, from matchmaking to its end.</summary>
    [Gallery]
    public static void RoundMatch(Driver game) => SampleMatch.Open<SampleRounds>();

    [Gallery]
    public static void MatchMakingPanel(Driver game)
    {
        // The local player comes first, followed by as many random opponents as the view expects.
        List<PlayerGameData> players =
        [
            PlayerGameData.FromProfile(WordsApp.Instance.PlayerProfile),
            .. Enumerable.Range(0, PlayerViewUtils.OPPONENTS_COUNT).Select(_ => SampleMatch.RandomOpponent()),
        ];
        Gallery.Panel<UIMatchMakingPanel>(PanelID.MatchMakingPanel).Initialize(players);
        game.Wait(2);
    }

    /// <summary>The players with their shields and nameplates, and a button for each thing that can befall them.</summary>
    [Gallery]
    public static void RoundArena(Driver game)
    {
        var match = SampleMatch.Open<SampleMatch>().ShowPlayers();
        var arena = match.Arena;
        // The views exist because opening the match has already attached the opponents to slots.
        arena.Spells.Targets = match.Opponents.ConvertAll(opponent => opponent.GetPlayerView()!);
        Gallery.Page(Kit.Column(1000, 560, spacing: 44).Bottom(120).Holding(
            Action("Fire", "Dragon fire", Palette.Danger, () =>
            {
                arena.Environment.HandleBeforeDragonDamage();
                arena.Dragon.Attack(2);
                // The damage is delayed by 1 so that it lands after the dragon's attack has begun
                // rather than together with it. Only the local player is hurt.
                match.After(1, () => match.Local.DealDamage(3));
            }),
            Action("Spell", "Skull spell", Palette.Accent, () =>
            {
                arena.Environment.HandleSpellCasted();
                arena.Spells.HandleSpellCasted(match.Local);
            }),
            Action("Heal", "Heal", Palette.Go, () => match.Local.AddHealth(5))));
    }

    [Gallery]
    public static void PlayerInput(Driver game)
    {
        AskQuestion(out string answer);
        // Leaves off the last two letters, so STRAWBERRY would be typed as STRAWBER and remain
        // unsubmitted. An answer shorter than two letters would throw.
        game.Type(answer[..^2]);
    }

    [Gallery]
    public static void PlayerInputHint(Driver game) => AskQuestion(out string answer).SetHintText(answer, missingChars: 2);

    [Gallery]
    public static void VirtualKeyboardPanel(Driver game) => AskQuestion(out _);

    [Gallery]
    public static void RoundStarted(Driver game)
    {
        SampleMatch.Open<SampleMatch>().ShowPlayers();
        Gallery.Panel<UIRoundStartedPanel>(PanelID.RoundStarted);
    }

    [Gallery]
    public static void TableOfResults(Driver game)
    {
        var match = SampleMatch.Open<SampleMatch>();
        // Pairs the players, local one first, with the sorted answers taken from the end. Zip
        // stops at the shorter sequence, so a player without an answer would be missing from the
        // dictionary.
        var answers = match.Players.Zip(match.QuestionsManager.GetSortedAnswers().AsEnumerable().Reverse()).ToDictionary();
        // One opponent gets a wrong spelling, so the table has a mistake to show: APPLE becomes
        // paple.
        answers[match.Opponents[0]] = SampleMatch.Misspell(answers[match.Opponents[0]].ToLowerInvariant());
        Gallery.Panel<UITableOfResults>(PanelID.TableOfResults).Initialize(answers);
    }

    [Gallery]
    public static void RoundCompleted(Driver game)
    {
        Gallery.Panel<UIRoundCompletedPanel>(PanelID.RoundCompleted).Initialize(SampleRounds.ROUND_GOLD);
        game.Wait(1);
    }

    [Gallery]
    public static void MisprintPopup(Driver game)
    {
        // Adds exactly the popup's price first, so the player can afford the offer.
        WordsApp.Instance.Inventory.AddCurrency(ECurrencyType.Gold, UIMisprintPopup.GOLD_PRICE);
        Gallery.Panel<UIMisprintPopup>(PanelID.MisprintPopup).Initialize("STRAWBERRI", "STRAWBERRY");
    }

    private static UIButton Action(string name, string text, Tone tone, Action act) => Kit.Button(name, tone: tone).Set(button =>
    {
        button.Label.SetRawText(text);
        button.OnClick.AddListener(act);
    });

    /// <summary>
    /// Shows the players and the question, lets the opponents take their decision and start
    /// waiting, and only then opens the input. The best answer is returned in upper case through
    /// the out parameter; callers that don't need it discard it.
    /// </summary>
    private static UIPlayerInputPanel AskQuestion(out string bestAnswer)
    {
        var match = SampleMatch.Open<SampleMatch>().ShowPlayers();
        match.ShowQuestion();
        foreach (var opponent in match.Opponents)
        {
            opponent.ProcessAILogicalStep();
            opponent.StartWaitingForAnswer();
        }
        var input = SampleMatch.OpenInput();
        // The panel doesn't judge answers itself: the match checks the text and the verdict goes
        // back to the panel.
        input.OnTextSubmitted.AddListener(text => input.SetAnswerCorrect(match.QuestionsManager.IsAnswerCorrect(text)));
        // Once the letters have finished moving, the field is emptied and enabled again, so
        // another answer can be tried.
        input.OnLettersAnimationEnded.AddListener(() =>
        {
            input.SetInputText("");
            input.SetInpuFieldEnabled(true);
        });
        bestAnswer = match.QuestionsManager.GetBestScoredAnswer().ToUpperInvariant();
        return input;
    }
}
