namespace Words;

public class AudioPlaylist(params IEnumerable<PlayListItem> items)
{
    protected readonly List<PlayListItem> m_PlayList = [.. items];

    /// <summary>Whether a pause of random length follows each track.</summary>
    public virtual bool HasRandomLength => false;

    public virtual IReadOnlyList<PlayListItem> Playlist => m_PlayList;

    /// <summary>The same track over and over. It is left to loop on its source, since starting it anew would leave a gap.</summary>
    public bool IsOneEndlessTrack =>
        Playlist.All(item => item.Name == Playlist[0].Name && item is { IsSingleShot: false, CrossFadeOutroDuration: <= 0 });

    public void RemoveItemFromPlayList(PlayListItem item) => m_PlayList.Remove(item);
}
