/*
 * Stages the wait for opponents. SpawnViews makes five empty rows, and InitializePlayerView gives
 * a row its player together with a random finding delay. Rows report back through OnPlayerFound;
 * the fourth report shows the closing message, and two seconds later OnAllOpponentsFound is raised
 * and the panel closes. Callers pass the players to Initialize; if none came before the first
 * frame, the local player is seated alone.
 */
namespace Words.UI;

/// <summary>Five rows that fill one by one while the player waits for opponents. It closes itself once they are all there.</summary>
public sealed class UIMatchMakingPanel : UIPanel
{
    public const int OPPONENT_PLAYER_COUNT = 4;
    public const int ALL_PLAYERS_COUNT = 5;

    private const float FINDING_DELAY_MIN = 0.25f;
    private const float FINDING_DELAY_MAX = 1.25f;
    private const float ALL_OPPONENTS_FOUND_DELAY = 2;

    private readonly List<UIMatchMakingPlayerView> m_MatchMakingPlayerViews = [];
    private Node m_AllPlayersFound = null!;
    private Stack m_PlayerListRoot = null!;
    private Routine? m_OpponentsFoundDelayedRoutine;
    /// <summary>
    /// A running sum, so that rows fill in order: draws of 0.5, 1.0 and 0.3 s give delays of 0.5,
    /// 1.5 and 1.8 s. For five players the last delay lies between 1.25 and 6.25 s.
    /// </summary>
    private float m_TotalFindingDelay;
    private int m_PlayersFoundNum;

    public Event OnAllOpponentsFound { get; } = new();

    /// <summary>Gives the rows their players, the local one first.</summary>
    public void Initialize(List<PlayerGameData> playersGameData)
    {
        SpawnViews();
        // Players beyond the fifth are ignored; with fewer than five, the remaining rows keep
        // their not-found look.
        foreach (var (index, player) in playersGameData.Take(ALL_PLAYERS_COUNT).Index())
            InitializePlayerView(m_MatchMakingPlayerViews[index], player, index + 1);
    }

    /// <summary>
    /// Calling this within the two seconds after the last needed report cancels both the event and
    /// the closing.
    /// </summary>
    public void ClearRoutines() => this.KillCoroutine(ref m_OpponentsFoundDelayedRoutine);

    /// <summary>Seats the local player only when no players were given before, so that its delay is drawn once.</summary>
    protected override void FirstFrame()
    {
        if (m_MatchMakingPlayerViews.Count > 0)
            return;
        SpawnViews();
        InitializePlayerView(m_MatchMakingPlayerViews[0], PlayerGameData.FromProfile(WordsApp.Instance.PlayerProfile), 1);
    }

    protected override void OnDestroy() => OnAllOpponentsFound.RemoveAllListeners();

    [PanelTemplate(PanelID.MatchMakingPanel)]
    private Node Template() => Kit.Panel(this).Holding(
        Kit.Sky(),
        Kit.Rays(620, Palette.Violet.WithAlpha(0.6f)).Top(-10),
        Kit.Owl(320, "wave").Top(130).PopsIn(),
        Kit.Title("matchmaking_desc").Sized(920, 190).Top(470),
        m_PlayerListRoot = Kit.Column(1000, 940, spacing: 42, align: 0).Top(700),
        m_AllPlayersFound = Kit.Row(960, 110).Bottom(110).PopsIn().Hidden().Holding(
            Kit.Icon("check", 90),
            Kit.Text("matchmaking_all_players_found", TextSize.HEADING, Palette.Green).Hugging()).Node);

    private void SpawnViews()
    {
        if (m_MatchMakingPlayerViews.Count > 0)
            return;
        for (int place = 1; place <= ALL_PLAYERS_COUNT; place++)
        {
            // Rows pop in one after another, from 0.06 s for the first to 0.30 s for the fifth.
            var view = Scenes.Spawn(UIMatchMakingPlayerView.Create().PopsIn(0.06f * place), m_PlayerListRoot.Node);
            view.SetPlace(place);
            view.SetNotFoundLook();
            this.Listen(view.OnPlayerFound, HandlePlayerFound);
            m_MatchMakingPlayerViews.Add(view);
        }
    }

    private void InitializePlayerView(UIMatchMakingPlayerView view, PlayerGameData player, int place)
    {
        m_TotalFindingDelay += Rng.Range(FINDING_DELAY_MIN, FINDING_DELAY_MAX);
        view.Initialize(new MatchMakingPlayerData(player, place, m_TotalFindingDelay));
    }

    private void HandlePlayerFound(UIMatchMakingPlayerView view)
    {
        // Tests for equality, not for a minimum, so a fifth report does not start the ending
        // twice.
        if (++m_PlayersFoundNum != OPPONENT_PLAYER_COUNT)
            return;
        m_AllPlayersFound.SetActive(true);
        m_OpponentsFoundDelayedRoutine = After(ALL_OPPONENTS_FOUND_DELAY, () =>
        {
            // Raised before Close, since OnDestroy removes the listeners.
            OnAllOpponentsFound.Invoke();
            Close();
        });
    }
}
