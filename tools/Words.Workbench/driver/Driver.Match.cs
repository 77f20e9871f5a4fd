namespace Words.Workbench;

public sealed partial class Driver
{
    private const float TAPPABLE_SPEED = 300;

    /// <summary>The controller of the match being played.</summary>
    public WordsGameController Match =>
        RunningMatch ?? throw new InvalidOperationException($"No match is running. On the screen: {Look()}");

    public IReadOnlyList<WordPartElement> Board => Match.LevelPool.GetItemsInPool();

    private WordsGameController? RunningMatch
    {
        get
        {
            Host.MakeCurrent();
            return WordsApp.HasInstance ? GameInstancesManager.ActiveController : null;
        }
    }

    /// <summary>Enters a level directly, past the hub's locks and without spending energy. No frame has run yet when it returns.</summary>
    public Driver EnterMatch(EGameMode mode = EGameMode.Level, ECategory topic = ECategory.Food, int level = 1)
    {
        Host.MakeCurrent();
        var app = WordsApp.Instance;
        var set = app.GlobalGameplayCore.WordsDataManager.WordsDatabase.GetWordsSet(topic);
        int gameId = (int)WordsUtils.GetGameType(mode);
        if (mode == EGameMode.Tutorial)
            app.GameInstancesManager.SetTutorialGameData();
        else
            app.SetGameStartingData(new ProtoGameData { Mode = mode, GameID = gameId, Level = level, WordsSet = set });
        var states = ApplicationFlowController.Instance.StateMachine;
        states.TransitionTo((int)ApplicationStateId.Invalid);
        states.TransitionTo((int)ApplicationStateId.Game);
        return this;
    }

    /// <summary>As <see cref="EnterMatch"/>, and waits until the board takes taps.</summary>
    public Driver StartMatch(EGameMode mode = EGameMode.Level, ECategory topic = ECategory.Food, int level = 1) =>
        EnterMatch(mode, topic, level).WaitForBoard();

    /// <summary>Waits until the board takes taps and no part is falling.</summary>
    public Driver WaitForBoard()
    {
        WaitUntil(() => RunningMatch is { ReadyToPlay: true } && Board.All(HasLanded), what: "the board");
        return this;
    }

    /// <summary>The syllables of each of the level's words that the board can still spell.</summary>
    public List<List<string>> WordsLeft() =>
    [
        .. Match.LevelPool.GetAnswerKeys().Select(SyllablesUtils.GetWordSyllabs)
            .Where(word => word.All(syllable =>
                word.Count(other => Same(other, syllable)) <= Board.Count(part => Same(part.WordPart, syllable)))),
    ];

    /// <summary>Taps an unselected part for each syllable in turn, each as soon as the board lets it.</summary>
    public void TapSyllables(params IEnumerable<string> syllables)
    {
        foreach (string syllable in syllables)
        {
            WaitForBoard();
            var part = Board.Where(part => !part.Selected && Same(part.WordPart, syllable)).MaxBy(part => part.WordPart == syllable);
            Tap(part ?? throw new InvalidOperationException($"The board has no free \"{syllable}\"."));
        }
    }

    /// <summary>Taps a word together, and waits until it has left the board and play goes on or has ended.</summary>
    public void Spell(IReadOnlyList<string> word)
    {
        int left = Board.Count - word.Count;
        TapSyllables(word);
        WaitUntil(() => Match.IsPlayOver || (Board.Count == left && Match.ReadyToPlay), what: $"{string.Concat(word)} to be accepted");
    }

    /// <summary>Spells word after word until the level ends.</summary>
    public void SolveBoard()
    {
        WaitForBoard();
        while (!Match.IsPlayOver)
            Spell(WordsLeft().FirstOrDefault() ?? throw new InvalidOperationException($"No word is left. On the screen: {Look()}"));
    }

    private static bool Same(string syllable, string other) => syllable.Equals(other, StringComparison.OrdinalIgnoreCase);

    private static bool HasLanded(WordPartElement part) =>
        Screen.Bounds.Contains(part.Node.WorldPosition) && part.Node.Get<RigidBody>()!.Velocity.Length() < TAPPABLE_SPEED;

    private List<SeenPart> Parts() =>
    [
        .. from part in RunningMatch?.LevelPool.GetItemsInPool() ?? []
           where Screen.Bounds.Contains(part.Node.WorldPosition)
           select new SeenPart(part.WordPart, PointOf(part).X, PointOf(part).Y, part.Selected),
    ];
}
