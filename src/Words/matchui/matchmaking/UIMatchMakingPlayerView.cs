/*
 * Fills one row of the matchmaking list and plays the wait for its player. Initialize gives the
 * local player the found look at once; for anyone else ShowDelayed shows the searching look, and
 * when its timer ends it swaps in the found look and raises OnPlayerFound. Name and flag are set
 * straight away but stay out of sight, because SetLook keeps their root inactive during the
 * search. UnInitialize stops the timer and drops the listeners, so a row used again needs its
 * listeners added again.
 */
using System.Globalization;

namespace Words.UI;

/// <summary>A row's player, its number from 1, and the seconds until it shows the player.</summary>
public sealed record MatchMakingPlayerData(PlayerGameData PlayerData, int ItemPlace, float ShowDelay = 1);

/// <summary>One row of the matchmaking list.</summary>
public sealed class UIMatchMakingPlayerView : Component
{
    private Node m_ContentRoot = null!;
    private Node m_Searching = null!;
    private Image m_FlagImage = null!;
    private UILabel m_PlayerName = null!;
    private UILabel m_PlayerNumber = null!;
    private Box m_Background = null!;
    private Routine? m_ShowDelayedRoutine;

    public Event<UIMatchMakingPlayerView> OnPlayerFound { get; } = new();

    public static UIMatchMakingPlayerView Create() => new UIMatchMakingPlayerView().Template();

    public void Initialize(MatchMakingPlayerData data)
    {
        // A row that is filled again may still have a reveal pending from its former player. Left
        // running, it would give a local player the Card tone and raise OnPlayerFound for them.
        ClearCoroutine();
        if (data.PlayerData.IsLocalPlayer)
            SetLocalPlayerLook();
        else
            ShowDelayed(data.ShowDelay);
        SetNationFlag(data.PlayerData);
        SetPlace(data.ItemPlace);
        SetPlayerName(data.PlayerData.PlayerName);
    }

    public void UnInitialize()
    {
        ClearCoroutine();
        OnPlayerFound.RemoveAllListeners();
    }

    public void SetPlace(int place) => m_PlayerNumber.SetRawText(place.ToString(CultureInfo.InvariantCulture));

    public void SetPlayerName(string name) => m_PlayerName.SetRawText(name);

    public void SetNationFlag(PlayerGameData player) => m_FlagImage.Sprite = player.Flag;

    public void ShowDelayed(float delay)
    {
        ClearCoroutine();
        SetNotFoundLook();
        m_ShowDelayedRoutine = After(delay, () =>
        {
            SetFoundLook();
            OnPlayerFound.Invoke(this);
        });
    }

    public void ClearCoroutine() => this.KillCoroutine(ref m_ShowDelayedRoutine);

    public void SetNotFoundLook() => SetLook(Palette.Locked, found: false);

    public void SetLocalPlayerLook() => SetLook(Palette.Accent, found: true);

    public void SetFoundLook() => SetLook(Palette.Card, found: true);

    protected override void OnDestroy() => UnInitialize();

    private UIMatchMakingPlayerView Template() => this.Sized(920, 140).Holding(
        m_Background = Kit.Slab(920, 140),
        Kit.Pill(84, 84).Left(30).Holding(m_PlayerNumber = Kit.Text(size: TextSize.VALUE, color: Palette.Gold).Sized(84)),
        m_Searching = Kit.Area(740, 140).Left(150).Holding(
            Kit.Spinner(64).Left(20),
            Kit.Paragraph("waiting_for_player", color: Palette.Muted).AlignLeft().Sized(580, 80).Left(136)),
        m_ContentRoot = Kit.Area(740, 140).Left(150).PopsIn().Holding(
            m_FlagImage = Kit.Picture(null, 104).Left(),
            m_PlayerName = Kit.Verbatim(TextSize.VALUE).AlignLeft().Sized(580, 80).Left(136)));

    /// <summary>
    /// The content and the search area take up the same place, so one is on exactly when the other
    /// is off.
    /// </summary>
    private void SetLook(Tone tone, bool found)
    {
        m_Background.Toned(tone);
        m_ContentRoot.SetActive(found);
        m_Searching.SetActive(!found);
    }
}
