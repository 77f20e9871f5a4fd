namespace Words.Workbench;

public sealed partial class Driver
{
    private const float TAPPABLE_SPEED = 300;
    private const float SETTLE_SECONDS = 6;

    /// <summary>The controller of the match being played.</summary>
    public WordsGameController Match =>
        RunningMatch ?? throw new InvalidOperationException($"No match is running. On the screen: {Look()}");

    public IReadOnlyList<WordPartElement> Board => Match.LevelPool.GetItemsInPool();

    internal WordsGameController? RunningMatch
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
            Tap(FreePart(syllable) ?? throw new InvalidOperationException($"The board has no free \"{syllable}\"."));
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

    /// <summary>Frees the selected parts and taps a word together, but gives up, with false, as soon as anything is in the way.</summary>
    public bool TrySpell()
    {
        if (RunningMatch is not { } match || !Settles(match))
            return false;
        var selected = Board.Where(part => part.Selected).ToList();
        if (!selected.All(part => TryTap(match, part.Selected ? part : null) || !part.Selected) || RunningMatch != match)
            return false;
        return WordsLeft() is [var word, ..] && word.All(syllable => RunningMatch == match && TryTap(match, FreePart(syllable)));
    }

    /// <summary>Whether the middle of a part is on the screen with nothing over it that would take the press.</summary>
    public bool CanReach(WordPartElement part) =>
        Screen.Bounds.Contains(part.Node.WorldCenter) && !Host.Pointer.IsBlocked(part.Node.WorldCenter);

    private WordPartElement? FreePart(string syllable) =>
        Board.Where(part => !part.Selected && Same(part.WordPart, syllable)).MaxBy(part => part.WordPart == syllable);

    private bool TryTap(WordsGameController match, WordPartElement? part)
    {
        if (part is null || !Settles(match) || !part.IsAlive() || !CanReach(part))
            return false;
        Tap(part);
        return true;
    }

    private bool Settles(WordsGameController match)
    {
        for (float left = SETTLE_SECONDS; left > 0 && RunningMatch == match && !match.IsPlayOver; left -= FRAME)
        {
            if (match.ReadyToPlay && Board.All(HasLanded))
                return true;
            Frames(1);
        }
        return false;
    }

    private static bool Same(string syllable, string other) => syllable.Equals(other, StringComparison.OrdinalIgnoreCase);

    private static bool HasLanded(WordPartElement part) =>
        Screen.Bounds.Contains(part.Node.WorldPosition) && part.Node.Get<RigidBody>()!.Velocity.Length() < TAPPABLE_SPEED;

    internal List<SeenPart> Parts() =>
    [
        .. from part in RunningMatch?.LevelPool.GetItemsInPool() ?? []
           where Screen.Bounds.Contains(part.Node.WorldPosition)
           select new SeenPart(part.WordPart, PointOf(part).X, PointOf(part).Y, part.Selected),
    ];
}
