/*
 * Plays a two-round sample match on the game's own state machine. Prepare wires up the listeners
 * and forces the matchmaking state; after that, HandleStateEntered answers each change of state,
 * and a Round runs Ask and then Judge as one routine. The two share m_Answers: the players'
 * OnAnswered events fill it, Ask waits for it to be complete, Judge rewards or burns by it, and
 * the next Ask empties it. Judge also counts the finished round, which CheckEndGameCondition
 * reads.
 */
namespace Words.Workbench;

/// <summary>
/// Joins the round states to the players and the panels, under sample rules: a right answer heals, the dragon burns whoever
/// gave a wrong one, and the match lasts two rounds.
/// </summary>
public sealed class SampleRounds : SampleMatch
{
    public const int ROUNDS = 2;
    public const int ROUND_GOLD = 10;
    public const int FIRE_DAMAGE = 3;

    private const float FIRE_SECONDS = 1.5f;
    private const int TYPO_MIN_LETTERS = 3;

    private readonly MatchMakingGameState m_MatchMaking = new();
    /// <summary>
    /// Holds one entry per player, so a second answer replaces the first, and Count tells how many
    /// players have answered, not how many answers came in.
    /// </summary>
    private readonly Dictionary<PlayerCharacter, string> m_Answers = [];
    private int m_RoundsPlayed;

    private List<PlayerCharacter> Living => [.. Players.Where(player => player.IsPlayerLive)];

    /// <summary>
    /// The equality holds because Judge adds exactly one per round. The local player's death ends
    /// the match early, even while opponents live.
    /// </summary>
    public override bool CheckEndGameCondition() => m_RoundsPlayed == ROUNDS || !Local.IsPlayerLive;

    protected override void Prepare()
    {
        base.Prepare();
        foreach (var player in Players)
            player.OnAnswered.AddListener(() => m_Answers[player] = player.GetAnswer());
        foreach (var opponent in Opponents)
        {
            opponent.OnPrepareForWaiting.AddListener(opponent.StartWaitingForAnswer);
            // The opponent's answer is chosen when its waiting ends, and reaches m_Answers through
            // the OnAnswered listener above.
            opponent.OnEndWaiting.AddListener(() => opponent.SetAnswer(ChooseAnswer(opponent)));
            opponent.OnPrepareForWaiting.AddListener(GameOwner.RoundState.CheckConnection);
            opponent.OnAnswered.AddListener(GameOwner.RoundState.CheckConnection);
        }
        var panel = Gallery.Panel<UIMatchMakingPanel>(PanelID.MatchMakingPanel);
        panel.Initialize([.. Players.Select(player => player.GetPlayerData())]);
        panel.OnAllOpponentsFound.AddListener(() => StartRoutine(EnterArena()));

        var states = GameOwner.GameStateMachinePublic;
        m_MatchMaking.SetGameController(this);
        states.AddState(m_MatchMaking);
        states.AddState(new IntroGameState());
        states.OnStateChanged.AddListener(state => HandleStateEntered((GameStateId)state));
        GameOwner.ForceTransitionTo(GameStateId.MatchMaking);
    }

    private static Wait Closed(IElement panel) => Wait.Until(() => !panel.IsAlive());

    private void HandleStateEntered(GameStateId state)
    {
        switch (state)
        {
            case GameStateId.RoundStart: OnRoundCompleted.Invoke(); break;
            // Both iterators are lazy: Judge's body, with its reading of TableOfResults, starts
            // only after Ask has run to its end.
            case GameStateId.Round: StartRoutine(Ask().Concat(Judge())); break;
            case GameStateId.RoundEnd: PayRound(); break;
            case GameStateId.GameOver: ShowEnd(); break;
        }
    }

    // The matchmaking state goes on when a camera move ends.
    private IEnumerable<Wait> EnterArena()
    {
        LevelAnimationFlowController.MoveToTargetPosition(0, Vector2.Zero, rotateTime: 1, moveTime: 2.5f);
        foreach (var player in Players)
        {
            yield return Wait.Seconds(0.3f);
            player.SetPlayerVisible(true);
        }
        m_MatchMaking.HandleAllPlayersEnabled();
    }

    private IEnumerable<Wait> Ask()
    {
        // Entries left from the last round would count towards the number that the wait below
        // looks for, and could end it before anyone has answered.
        m_Answers.Clear();
        yield return Closed(Gallery.Panel<UIRoundStartedPanel>(PanelID.RoundStarted));
        ShowQuestion();
        var input = OpenInput();
        input.OnTextSubmitted.AddListener(HandleFirstSubmission);
        foreach (var opponent in Opponents.Where(opponent => opponent.IsPlayerLive))
            opponent.ProcessAILogicalStep();
        // The number is fixed before the wait. With four players and one of them dead, three
        // answers end it.
        int playing = Living.Count;
        yield return Wait.Until(() => m_Answers.Count == playing);
        // The listener is in place before SetAnswerCorrect is called below, so it can't miss the
        // end of the animation. Closing the input here is also what lets the last wait of Ask
        // finish.
        input.OnLettersAnimationEnded.AddListener(() =>
        {
            Gallery.Panel<UITableOfResults>(PanelID.TableOfResults).Initialize(m_Answers);
            input.Close();
        });
        GameOwner.RoundState.HandleAllPlayersSubmittedAnswers();
        input.SetAnswerCorrect(QuestionsManager.IsAnswerCorrect(Local.GetAnswer()));
        yield return Closed(input);

        // Handles one submission only, then puts Local.SetAnswer in its place, so whatever is
        // submitted after the popup counts as the answer without a second check for typos. A right
        // text, or one with no correction to offer, becomes the answer at once.
        void HandleFirstSubmission(string text)
        {
            input.OnTextSubmitted.RemoveListener(HandleFirstSubmission);
            input.OnTextSubmitted.AddListener(Local.SetAnswer);
            input.CorrectedAnswer = QuestionsManager.GetAnswerWithoutTypos(text, TYPO_MIN_LETTERS, tolerantMistakes: 1).ToUpperInvariant();
            if (QuestionsManager.IsAnswerCorrect(text) || input.CorrectedAnswer.Length == 0)
                Local.SetAnswer(text);
            else
                OfferCorrection(input);
        }
    }

    /// <summary>
    /// Sets no answer itself. Either choice goes back to the input panel, and Ask keeps waiting
    /// until the local player has an entry in m_Answers.
    /// </summary>
    private static void OfferCorrection(UIPlayerInputPanel input)
    {
        var popup = Gallery.Panel<UIMisprintPopup>(PanelID.MisprintPopup);
        popup.Initialize(input.InputField.Text, input.CorrectedAnswer);
        popup.OnMisprintCorrected.AddListener(input.HandleAnswerCorrected);
        popup.OnCorrectionDeclined.AddListener(input.HandleCorrectionDeclined);
    }

    private IEnumerable<Wait> Judge()
    {
        yield return Closed(GameOwner.RoundState.TableOfResults!);
        QuestionCard.SetActive(false);
        Arena.Environment.HandleBeforeDragonDamage();
        Arena.Dragon.Attack(FIRE_SECONDS);
        yield return Wait.Seconds(FIRE_SECONDS);
        // A right answer heals by its length: six letters give 6 health. A wrong one costs
        // FIRE_DAMAGE, however long it is.
        foreach (var (player, answer) in m_Answers)
        {
            if (QuestionsManager.IsAnswerCorrect(answer))
                player.AddHealth(answer.Length);
            else
                player.DealDamage(FIRE_DAMAGE);
        }
        yield return Wait.Seconds(2.5f);
        // Counted before the transition check, so that an end condition read from there on
        // includes this round.
        m_RoundsPlayed++;
        GameOwner.RoundState.CheckTransitionToNextState();
    }

    private void PayRound()
    {
        var panel = Gallery.Panel<UIRoundCompletedPanel>(PanelID.RoundCompleted);
        panel.Initialize(ROUND_GOLD);
        panel.OnPanelClose.AddListener(GameOwner.RoundEndState.HandleCompleteRoundPanelClosed);
    }

    private void ShowEnd()
    {
        QuestionsManager.UnInitialize();
        // A tie for the most health is a win: with 7, 7 and 4, a local player at 7 has won.
        if (Local.Health == Players.Max(player => player.Health))
            UISimplePopup.Open(EPopupMode.Ok, "game_over_won_title", "game_over_won_desc");
        else
            UISimplePopup.Open(EPopupMode.Ok, "game_over_lost_title", "game_over_bad_game");
    }
}
