/*
 * Reads its entries from a resource on first use and copies them, so that fade flags are set on
 * its own items.
 */
namespace Words;

public sealed class MainMenuPlaylist : AudioPlaylist
{
    private const string ENTRIES = "Audio/MainMenuPlaylist";

    public override IReadOnlyList<PlayListItem> Playlist
    {
        get
        {
            // A list emptied by removals is filled again at the next read.
            if (m_PlayList.Count == 0)
                m_PlayList.AddRange(Resources.Json<List<PlayListItem>>(ENTRIES)?.Select(entry => entry.Copy()) ?? []);
            return m_PlayList;
        }
    }
}
