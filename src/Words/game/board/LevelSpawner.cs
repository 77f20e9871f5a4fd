namespace Words.Gameplay;

/// <summary>Drops a level's words onto the board as syllables, and keeps the list of those still lying there.</summary>
public sealed partial class LevelSpawner(WordsGameController controller, bool isTutorial) : Component
{
    public const int STANDARD_WORD_PARTS = 15;
    public const int TUTORIAL_PARTS = 3;

    private const int MAX_ONE_SYLLABLED_WORDS = 3;
    private const int MAX_REDRAWS = 10;
    private const int MAX_UPPER_HINT_LEVEL = 8;
    private const int MAX_COLOR_HINT_LEVEL = 5;
    private const float SPAWN_DELAY = 0.5f;
    private const float DESTROY_DELAY = 0.02f;
    private const string DESTROY_SOUND_EFFECT = "PopupOpen";

    private readonly List<WordPartElement> m_GeneratedItems = [];
    private readonly List<WordPartElement> m_StartingSyllabes = [];
    private readonly List<string> m_UsedAnswers = [];
    private Routine? m_Spawning;
    private int m_CurrentlyVisibleItems;
    private int m_WordPartsPerLevel;

    public Event OnItemsGenerated { get; } = new();

    /// <summary>Raised when the level's quota of parts has fallen into view, and again for each part beyond it.</summary>
    public Event OnAllItemsVisible { get; } = new();

    /// <summary>True from the end of a level's spawning until the next one starts.</summary>
    public bool ItemsGenerated { get; private set; }

    public int WordsCount { get; private set; }

    /// <summary>The parts on the board that begin a word.</summary>
    public IReadOnlyList<WordPartElement> StartingSyllabes => m_StartingSyllabes;

    private static GameplayCore Core => WordsApp.Instance.GlobalGameplayCore;

    public static bool HasOneSyllable(string answerKey) => SyllablesUtils.GetWordSyllabs(answerKey).Count < 2;

    /// <summary>The keys in the order they are spawned: at random, each once, and seldom more than three words of one syllable.</summary>
    public static IEnumerable<string> DrawKeys(IEnumerable<string> keys)
    {
        var left = keys.Distinct().ToList();
        int shortWords = 0, redraws = 0;
        while (Rng.Pick(left) is { } key)
        {
            if (HasOneSyllable(key) && shortWords++ >= MAX_ONE_SYLLABLED_WORDS && redraws++ <= MAX_REDRAWS)
                continue;
            left.Remove(key);
            yield return key;
        }
    }

    /// <summary>The parts on the board, in spawn order.</summary>
    public IReadOnlyList<WordPartElement> GetItemsInPool() => m_GeneratedItems;

    /// <summary>The level's words in spawn order, found or not.</summary>
    public IReadOnlyList<string> GetAnswerKeys() => m_UsedAnswers;

    public List<string> GetWordsInPool() => m_GeneratedItems.ConvertAll(part => part.WordPart.ToLowerInvariant());

    public List<string> GetLocalizedAnswers() =>
        m_UsedAnswers.ConvertAll(key => LocalizationManager.Instance.GetLocalizedText(key, Core.TokenizationManager.CurrentLearnLanguage));

    /// <summary>The set's entry for the controller's level. The tutorial counts its levels from 0.</summary>
    public WordsLevelDefinition? GetLevelDefinition(WordsSetDefinition set) =>
        set.LevelDefinitions.ElementAtOrDefault(isTutorial ? controller.CurrentLevel : Math.Max(controller.CurrentLevel - 1, 0));

    public void Initialize(WordsSetDefinition definition)
    {
        UnInitialize();
        m_UsedAnswers.Clear();
        (ItemsGenerated, m_CurrentlyVisibleItems, m_WordPartsPerLevel) = (false, 0, isTutorial ? TUTORIAL_PARTS : STANDARD_WORD_PARTS);
        var level = GetLevelDefinition(definition);
        var keys = level is null ? [] : isTutorial ? WordsUtils.GetWordsForTutorialLevel(level) : WordsUtils.GetWordsForLevel(level);
        m_Spawning = StartRoutine(GenerateItems(keys));
    }

    public void UnInitialize()
    {
        this.KillCoroutine(ref m_Spawning);
        ClearPool();
    }

    public void SpawnItemsFromWord(string key)
    {
        if (key.Length == 0)
            return;
        int hintLevel = controller.GameOwner.CurrentGameData.Level;
        foreach (var (index, syllable) in SyllablesUtils.GetWordSyllabs(key).Index())
        {
            var part = SpawnItem(syllable.WithInitial(upper: index == 0 && hintLevel <= MAX_UPPER_HINT_LEVEL));
            if (hintLevel <= MAX_COLOR_HINT_LEVEL)
                part.GetView().SetColor(index);
            if (index == 0)
                m_StartingSyllabes.Add(part);
        }
    }

    /// <summary>Adds one part of a random shape to the board.</summary>
    public WordPartElement SpawnItem(string syllable)
    {
        var shape = WordsUtils.GetRandomShape();
        string template = Core.ColorVariantsManager.GetWordShapeDefinition(shape)!.Template;
        var part = Resources.Instantiate(template, m_WordsRoot)!.Get<WordPartElement>()!;
        part.Initialize(syllable, shape);
        m_GeneratedItems.Add(part);
        return part;
    }

    public void ReleaseItem(WordPartElement element)
    {
        Forget(element);
        if (!element.IsAlive())
            return;
        element.BlockInteractability();
        element.PlayDestroySound();
        element.GetView().DestroyItem();
    }

    public void ClearPool()
    {
        m_GeneratedItems.ForEach(part => part.Node.Destroy());
        m_GeneratedItems.Clear();
        m_StartingSyllabes.Clear();
    }

    /// <summary>Bursts the parts one by one, for a player who is leaving.</summary>
    public void DestroyAllSubWordsDelayed()
    {
        this.KillCoroutine(ref m_Spawning);
        StartRoutine(DelayedDestroy());
    }

    protected override void Wake()
    {
        this.Listen(m_ItemDetector.OnItemVisible, HandleOnItemVisible);
        this.Listen(controller.OnCorrectWordsSelected, HandleCorrectAnswerSelected);
    }

    private IEnumerable<Wait> GenerateItems(List<string> keys)
    {
        foreach (string key in DrawKeys(keys))
        {
            SpawnItemsFromWord(key);
            m_UsedAnswers.Add(key);
            yield return Wait.Seconds(SPAWN_DELAY);
            if (m_GeneratedItems.Count >= m_WordPartsPerLevel)
                break;
        }
        (ItemsGenerated, WordsCount) = (true, m_UsedAnswers.Count);
        OnItemsGenerated.Invoke();
        if (m_GeneratedItems.Count >= m_WordPartsPerLevel)
            yield break;
        // The words ran out below the quota, so the clock must not wait for it.
        m_WordPartsPerLevel = m_GeneratedItems.Count;
        AnnounceIfAllVisible();
    }

    private IEnumerable<Wait> DelayedDestroy()
    {
        AudioManager.Instance.PlayOneShot(DESTROY_SOUND_EFFECT);
        while (Rng.Pick(m_GeneratedItems) is { } part)
        {
            Forget(part);
            part.GetView().DestroyItem();
            yield return Wait.Seconds(DESTROY_DELAY);
        }
        AudioManager.Instance.PlayOneShot(DESTROY_SOUND_EFFECT);
    }

    private void Forget(WordPartElement part)
    {
        m_GeneratedItems.Remove(part);
        m_StartingSyllabes.Remove(part);
    }

    private void AnnounceIfAllVisible()
    {
        if (m_CurrentlyVisibleItems >= m_WordPartsPerLevel)
            OnAllItemsVisible.Invoke();
    }

    private void HandleOnItemVisible()
    {
        m_CurrentlyVisibleItems++;
        AnnounceIfAllVisible();
    }

    private void HandleCorrectAnswerSelected(string result)
    {
        foreach (var part in m_GeneratedItems.Where(part => part.Selected && result.Contains(part.WordPart)).Reverse())
            ReleaseItem(part);
    }
}
