/*
 * Lists a game's ranking when the network manager's event delivers one. Initialize stores the
 * game, subscribes to the event and names page 0. The handler then unsubscribes, turns the entries
 * into rows of a HighscorePage and shows them. CurrentGamePageSection and m_LastFetchedPageIdx
 * decide which page is filled, as the handler does not read either from the ranking.
 */
using Network;

namespace Words.UI;

/// <summary>A game's ranking. It sends no request: after <see cref="Initialize"/> it shows the next one to arrive.</summary>
public sealed class UIHighscorePanel : UIPanel
{
    private const int PAGE_ITEM_COUNT = 21;

    private readonly List<HighscorePage> m_LoadedPages = [];
    private UIButton m_CloseButton = null!;
    private Stack m_ListRoot = null!;
    private Node m_EmptyNote = null!;
    private int m_LastFetchedPageIdx;

    public Event OnClosePressed { get; } = new();

    public GameType CurrentGamePageSection { get; private set; } = GameType.Standard;

    private static Event<GameHighscoresDefinition?> Rankings => WordsApp.Instance.NetworkManager.OnGameHighscoresEvent;

    public void Initialize(GameType game)
    {
        CurrentGamePageSection = game;
        // Drops the subscription of an earlier Initialize whose ranking has not come yet, so that
        // one arrival is not handled twice.
        StopListening();
        Rankings.AddListener(HandleGameHighscoresReceived);
        Log.Error("TODO : GetScores");
        FetchPage(0);
    }

    /// <summary>Names the page that the next ranking fills.</summary>
    public void FetchPage(int pageNum) => m_LastFetchedPageIdx = pageNum;

    public HighscorePage GetPage(int pageNum, GameType game)
    {
        // A missing page is created and stored, so a page number and game lead to the same
        // HighscorePage on later calls.
        if (m_LoadedPages.Find(loaded => loaded.PageNum == pageNum && loaded.GameType == game) is not { } page)
            m_LoadedPages.Add(page = new HighscorePage(game, pageNum));
        return page;
    }

    /// <summary>Adds the page's rows to those already shown.</summary>
    public void ShowPage(HighscorePage page) => page.UserHighscoreDatas.ForEach(CreateHighScoreItem);

    public void CreateHighScoreItem(UserHighscoreData data)
    {
        Scenes.Spawn(HighscoreItem.Create(), m_ListRoot.Node).Initialize(data);
        // The first row replaces the empty note, and ClearItems brings the note back.
        m_EmptyNote.SetActive(false);
    }

    public void ClearItems()
    {
        // Removes the rows on screen; the pages in m_LoadedPages keep their data.
        m_ListRoot.Node.DestroyChildren();
        m_EmptyNote.SetActive(true);
    }

    protected override void Wake() => this.Listen(m_CloseButton.OnClick, OnClosePressed.Invoke);

    protected override void OnDestroy() => StopListening();

    private void StopListening() => Rankings.RemoveListener(HandleGameHighscoresReceived);

    private void HandleGameHighscoresReceived(GameHighscoresDefinition? definition)
    {
        // Comes before the checks, so a null or incomplete ranking ends the wait as well.
        StopListening();
        var page = GetPage(m_LastFetchedPageIdx, CurrentGamePageSection);
        if (definition is null)
            return;
        if (definition.GameHighscoresDefinitons is not { } scores)
        {
            Log.Error("Something went wrong with fetching HS data.");
            return;
        }
        // Positions run on from page to page: page 2 starts at 21 * 2 = 42, and HighscoreItem
        // shows its first row as 43.
        int first = PAGE_ITEM_COUNT * page.PageNum;
        page.UserHighscoreDatas.AddRange(scores.Select((entry, i) => new UserHighscoreData(first + i, entry.PlayerName, entry.Score)));
        ShowPage(page);
    }

    [PanelTemplate(PanelID.HighscorePanel)]
    private Node Template() => MenuKit.ListPopup(this, 1460, "highscores_title", out m_CloseButton,
        Kit.Icon("trophy", 240).Top(-210).PopsIn(0.1f),
        Kit.Scroll(940, 1260, m_ListRoot = Kit.List(spacing: 24)).Bottom(40),
        m_EmptyNote = Kit.Area(800, 560).Holding(Kit.Owl(380, "sleep").Top(), Kit.Paragraph("highscores_empty").Sized(760, 130).Bottom()));
}
