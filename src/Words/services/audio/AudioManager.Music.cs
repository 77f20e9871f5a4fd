/*
 * EachFrame runs ProcessBackgroundMusicPlayList, which counts down the wait, lets each deck fade
 * or give up its finished entry, and starts a track when the wait is over and both decks are
 * quiet. A deck that begins its outro starts the next track at once if the other deck is quiet,
 * whatever wait is left. PlayNextBackgroundMusicTrack switches m_CurrentDeck and leaves
 * m_BackgroundMusicIdx on the entry to play after the new one, and the removal of single-shot
 * entries relies on this.
 */
namespace Words;

// The music: a playlist played on two sources in turn, so that one track can fade into the next.
public sealed partial class AudioManager
{
    private const float SHORTEST_PAUSE = 15;
    private const float LONGEST_PAUSE = 30;

    private readonly MusicDeck m_Primary = new();
    private readonly MusicDeck m_Secondary = new();
    private MusicDeck? m_CurrentDeck;
    private AudioPlaylist m_BackgroundPlaylist = new MainMenuPlaylist();
    private int m_BackgroundMusicIdx;
    private float m_BackgroundMusicCd;

    public SoundBankDefinition? BackgroundMusicBank { get; init; } = Resources.Json<SoundBankDefinition>(SoundBankDefinition.MUSIC_BANK);
    public bool WasBackgroundMusicDownloaded { get; private set; }
    public bool IsMusicMuted { get; private set; }
    public IReadOnlyList<AudioSource> MusicSources => [m_Primary.Source, m_Secondary.Source];

    /// <summary>
    /// Before the first track m_CurrentDeck is null, so this gives the primary deck.
    /// </summary>
    private MusicDeck NextDeck => m_CurrentDeck == m_Primary ? m_Secondary : m_Primary;

    /// <summary>A muted track plays on unheard, and no other follows it until the music is switched on again.</summary>
    public void SetMusicMute(bool isMuted)
    {
        SaveManager.Instance.SetMusicState(isMuted);
        IsMusicMuted = isMuted;
        SetMusicLevel(isMuted ? 0 : MusicDeck.DEFAULT_VOLUME);
    }

    public void SetMusicLevel(float level) => m_Primary.Source.Volume = m_Secondary.Source.Volume = level;

    /// <summary>Starts over with another playlist, unless the current one already holds all of its entries.</summary>
    public void SetBackgroundPlaylist(AudioPlaylist playlist)
    {
        // Entries are compared by reference, so other objects with the same names restart the
        // music, while an empty playlist counts as held and changes nothing.
        if (playlist.Playlist.All(m_BackgroundPlaylist.Playlist.Contains))
            return;
        m_BackgroundMusicIdx = 0;
        m_BackgroundMusicCd = 0;
        m_Primary.Clear();
        m_Secondary.Clear();
        m_BackgroundPlaylist = playlist;
    }

    public void ApplyDownloadedBackgroundMusic(IEnumerable<AudioClip?> clips)
    {
        BackgroundMusicBank?.ApplyAudioClips(clips);
        WasBackgroundMusicDownloaded = true;
    }

    public AudioSource GetNextMusicAudioSource() => NextDeck.Source;

    public PlayListItem? GetNextPlayListItem() => NextDeck.Item;

    private void ProcessBackgroundMusicPlayList()
    {
        if (m_BackgroundMusicCd > 0)
            m_BackgroundMusicCd -= Time.Delta;
        // Returning before the fades keeps them from raising the volume of a muted track.
        if (IsMusicMuted)
            return;
        Process(m_Primary);
        Process(m_Secondary);
        if (m_BackgroundMusicCd <= 0 && !m_Primary.Source.IsPlaying && !m_Secondary.Source.IsPlaying)
            PlayNextBackgroundMusicTrack();
    }

    private void Process(MusicDeck deck)
    {
        if (deck.Item is not { } item)
            return;
        if (!deck.Source.IsPlaying)
            Retire(deck, item);
        else if (deck.Fade() && !NextDeck.Source.IsPlaying)
            PlayNextBackgroundMusicTrack();
    }

    private void Retire(MusicDeck deck, PlayListItem item)
    {
        if (item.IsSingleShot && deck.HasReachedEnd)
        {
            // The index already points past this entry, so it steps back as the list closes up: in
            // [A, B, C] with A played it goes from 1 to 0, where B now is.
            m_BackgroundMusicIdx--;
            m_BackgroundPlaylist.RemoveItemFromPlayList(item);
        }
        deck.Clear();
    }

    private void PlayNextBackgroundMusicTrack()
    {
        var playlist = m_BackgroundPlaylist.Playlist;
        if (playlist.Count == 0)
            return;
        // Removing the last entry of the list can leave the index at -1, which becomes 0 here.
        m_BackgroundMusicIdx = Math.Max(m_BackgroundMusicIdx, 0) % playlist.Count;
        var item = playlist[m_BackgroundMusicIdx];
        // Without a clip the index stays, so the same entry is tried again on later frames.
        if (BackgroundMusicBank?.GetSoundDefinition(item.Name) is not { AudioClip: { } clip } definition)
            return;

        Log.Info("[Theme] Now playing... " + clip.Name);
        m_CurrentDeck = NextDeck;
        m_CurrentDeck.Play(item, definition, loop: m_BackgroundPlaylist.IsOneEndlessTrack);
        m_BackgroundMusicIdx = (m_BackgroundMusicIdx + 1) % playlist.Count;
        // Counted from the track's start: a clip of 120 seconds and a pause of 20 give 140. A
        // follower of the same name sets no new wait.
        if (playlist[m_BackgroundMusicIdx].Name != item.Name)
            m_BackgroundMusicCd = clip.Length + (m_BackgroundPlaylist.HasRandomLength ? Rng.Range(SHORTEST_PAUSE, LONGEST_PAUSE) : 0);
    }
}
