/*
 * Follows a quiz round through its panels: finding opponents, the table of answers, the reward and
 * the correction of a misprint. Tests open a panel over a sample match or through the gallery,
 * feed it players or answers, and compare events and gold. Matchmaking draws its delays at random,
 * so its tests step frame by frame and check ranges instead of exact times.
 */
namespace Words.Tests;

public sealed class RoundPanelTests
{
    private static Inventory Inventory => WordsApp.Instance.Inventory;
    private static BigInteger Gold => Inventory.GetCurrencyAmount(ECurrencyType.Gold);

    /// <summary>
    /// The number is an index into Opponents; -1 finds nobody, so RoundWinner must be null. The
    /// misspelt answer keeps its place by length but cannot win, and the longer "Strawberries" does
    /// not win in its stead: length orders the rows, it does not decide the round.
    /// </summary>
    [Theory]
    [InlineData("Banana", 1)]
    [InlineData("Bnaana", -1)]
    public void The_table_lists_answers_longest_first_and_marks_the_best_opponent(string answer, int winner)
    {
        using var game = Driver.OnStage();
        var match = SampleMatch.Open<SampleMatch>();
        // Fixes the question, so the verdict on the answers does not depend on which one is drawn.
        match.QuestionsManager.SetCustomQuestions(match, [0]);
        var (table, gold) = (Gallery.Panel<UITableOfResults>(PanelID.TableOfResults), Gold);

        table.Initialize(match.Players.Zip(["Pineapple", "Oak", answer, "Strawberries"]).ToDictionary());

        Assert.Equal(["Strawberries", "Pineapple", answer, "Oak"], table.Rows.Select(row => row.Answer));
        // An opponent's win must leave the local player's gold as it was.
        Assert.Equal((match.Opponents.ElementAtOrDefault(winner), gold), (table.RoundWinner, Gold));
        game.Tap("Next");
        game.WaitUntil(() => !table.IsAlive(), seconds: 1);
    }

    [Fact]
    public void Matchmaking_reveals_the_opponents_in_turn_and_closes_two_seconds_after_the_fourth()
    {
        using var game = Driver.OnStage();
        var (panel, rows) = OpenMatchmaking();
        var (found, frame, allFound) = (new List<(int Row, int Frame)>(), 0, 0);
        // The listeners capture the variable frame itself, so each reveal is stored with the frame
        // running at that moment.
        foreach (var (index, row) in rows.Index())
            row.OnPlayerFound.AddListener(_ => found.Add((index, frame)));
        panel.OnAllOpponentsFound.AddListener(() => allFound++);

        // Single frames time the reveals to a sixtieth of a second. The cap of 600 frames, ten
        // seconds, turns a missing reveal into a failed assertion instead of an endless loop.
        for (; found.Count < UIMatchMakingPanel.OPPONENT_PLAYER_COUNT && frame < 600; frame++)
            game.Frames(1);

        Assert.Equal([1, 2, 3, 4], found.Select(row => row.Row));
        // Pairs each reveal with the one before, starting from frame 0: reveals at frames 90 and
        // 120 give gaps of 1.5 and 0.5 seconds.
        var gaps = found.Select(row => row.Frame).Prepend(0).Zip(found.Select(row => row.Frame), (before, after) => (after - before) / 60f);
        Assert.All(gaps.Skip(1), gap => Assert.InRange(gap, 0.24f, 1.26f));
        // The first gap spans two draws, the local player's and the opponent's own, so its range
        // is twice that of the others: 0.5 to 2.5 against 0.25 to 1.25 seconds, with 0.01 of
        // slack.
        Assert.InRange(gaps.First(), 0.49f, 2.51f);
        Assert.True(game.Shows(LocalizationManager.Instance.GetLocalizedText("matchmaking_all_players_found")));
        // 1.9 and then 0.2 seconds bracket the two-second pause: still open before it ends, closed
        // and reported once after.
        game.Wait(1.9f);
        Assert.Equal((0, true), (allFound, panel.IsAlive()));
        game.Wait(0.2f);
        Assert.Equal((1, false), (allFound, panel.IsAlive()));
    }

    [Fact]
    public void The_first_opponent_waits_only_for_the_local_player_s_draw_and_its_own()
    {
        using var game = Driver.OnStage();
        // Twelve openings sample the random delays. Closing at the first reveal ends the frame
        // count; if none came, 300 frames would read as 5 seconds and miss the range.
        var firstReveals = Enumerable.Range(0, 12).Select(_ =>
        {
            var (panel, rows) = OpenMatchmaking();
            int frames = 0;
            rows[1].OnPlayerFound.AddListener(_ => panel.Close());
            for (; panel.IsAlive() && frames < 300; frames++)
                game.Frames(1);
            return frames / 60f;
        }).ToList();

        Assert.All(firstReveals, seconds => Assert.InRange(seconds, 0.49f, 2.51f));
    }

    /// <summary>
    /// The local player goes first, so row 0 is theirs and rows 1 to 4 are the opponents; the tests
    /// above rely on that.
    /// </summary>
    private static (UIMatchMakingPanel Panel, List<UIMatchMakingPlayerView> Rows) OpenMatchmaking()
    {
        var panel = Gallery.Panel<UIMatchMakingPanel>(PanelID.MatchMakingPanel);
        panel.Initialize([.. Enumerable.Range(0, UIMatchMakingPanel.OPPONENT_PLAYER_COUNT).Select(_ => SampleMatch.RandomOpponent())
            .Prepend(PlayerGameData.FromProfile(WordsApp.Instance.PlayerProfile))]);
        return (panel, panel.Node.FindAll<UIMatchMakingPlayerView>().ToList());
    }

    [Fact]
    public void A_video_triples_the_round_s_gold()
    {
        using var game = Driver.InGallery("RoundCompleted");
        var gold = Gold;
        Assert.True(game.Shows("Take 10") && game.Shows("Get 30"));

        game.Tap("ExtraGold");
        game.Tap("FinishAd");
        game.Wait(2);

        // The video replaces the plain reward: 30 in total, not 30 on top of 10.
        Assert.Equal(gold + 30, Gold);
        Assert.Empty(game.Look().Panels);
    }

    [Fact]
    public void The_local_player_s_best_answer_pays_its_bonus_once()
    {
        using var game = Driver.OnStage();
        var (row, gold) = (Scenes.Spawn(UIAnswerItem.Create()), Gold);
        row.Initialize("pear", isCorrect: true, SampleMatch.Open<SampleMatch>().Local);

        row.SetBestScore(true);
        // Marking the row again must not pay the bonus a second time.
        row.SetBestScore(true);

        Assert.Equal(gold + UIAnswerItem.REWARD_BONUS, Gold);
    }

    /// <summary>
    /// The gold correction costs 200: 250 falls to 50, while 150 is too little, so nothing is
    /// taken, no event is heard and the popup stays open.
    /// </summary>
    [Theory]
    [InlineData("CorrectForVideo", 250, 250, "corrected")]
    [InlineData("CorrectForGold", 250, 50, "corrected")]
    [InlineData("CorrectForGold", 150, 150, "")]
    [InlineData("Decline", 250, 250, "declined")]
    public void A_misprint_is_corrected_only_when_that_is_paid_for(string button, int gold, int goldLeft, string outcome)
    {
        using var game = Driver.InGallery("MisprintPopup");
        // Empties the purse first, so the amount added next is the exact balance.
        Inventory.ConsumeCurrency(ECurrencyType.Gold, Gold);
        Inventory.AddCurrency(ECurrencyType.Gold, gold);
        var (popup, heard) = (UIManager.Instance.GetPanel<UIMisprintPopup>(PanelID.MisprintPopup)!, "");
        popup.Initialize("APPEL", "APPLE");
        // Appending instead of assigning exposes a repeated event, which would read
        // "correctedcorrected".
        popup.OnMisprintCorrected.AddListener(() => heard += "corrected");
        popup.OnCorrectionDeclined.AddListener(() => heard += "declined");

        game.Tap(button);
        if (button == "CorrectForVideo")
        {
            game.Tap("FinishAd");
            game.Wait(1);
        }

        Assert.Equal((goldLeft, outcome, outcome == ""), ((int)Gold, heard, popup.IsAlive()));
    }
}
