/*
 * Wake fills the name dictionaries through CollectNamedSources, and the other methods look names
 * up in them. These sources are not in the effect pool, so SetSoundLevel and Reset do not reach
 * them. m_CurrentPlayList is a queue that goes round: AddToPlayList starts a lone entry, and
 * ProcessSingleShotPlayList, run on each frame, moves on when the current source has stopped,
 * returning to the first entry after the last.
 */
namespace Words;

// Sources that a scene places under the manager, in groups "ThemeSounds" and "ActionSounds", played by their nodes' names.
public sealed partial class AudioManager
{
    private readonly Dictionary<string, AudioSource> m_ThemeSounds = [];
    private readonly Dictionary<string, AudioSource> m_ActionSounds = [];
    private readonly Dictionary<string, AudioSource> m_SoundList = [];
    private readonly List<string> m_CurrentPlayList = [];
    private int m_CurrentlyPlayingInPlayList;

    public enum SoundType { ACTION = 0, THEME = 1, ALL = 2 }

    /// <summary>
    /// An unknown name and an undefined SoundType both log an error and give null; ALL searches
    /// both groups.
    /// </summary>
    public AudioSource? GetSoundByName(string name, SoundType soundType)
    {
        var sounds = soundType switch
        {
            SoundType.ACTION => m_ActionSounds,
            SoundType.THEME => m_ThemeSounds,
            SoundType.ALL => m_SoundList,
            _ => null,
        };
        var source = sounds?.GetValueOrDefault(name);
        if (source is null)
            Log.Error(sounds is null ? "Bad soundType !" : $"Sound : {name} has not been found in {soundType}");
        return source;
    }

    public void PlayOneShot(string name, SoundType soundType)
    {
        if (GetSoundByName(name, soundType) is not { } source)
            return;
        source.PlayOneShot(source.Clip);
        Log.Info("PlayOneShot : " + name);
    }

    /// <summary>
    /// An unknown name is ignored without a log entry, and without overwrite a source that is
    /// playing is not restarted.
    /// </summary>
    public void PlaySoundLegacy(string name, bool overwrite)
    {
        if (m_SoundList.TryGetValue(name, out var source) && (overwrite || !source.IsPlaying))
            source.Play();
    }

    public void StopSound(string name)
    {
        m_SoundList.GetValueOrDefault(name)?.Stop();
        Log.Info("StopSound : " + name);
    }

    public void StopAll()
    {
        foreach (var source in m_SoundList.Values)
            source.Stop();
    }

    public void AddToPlayList(string soundName)
    {
        // Only known names get in, which lets ProcessSingleShotPlayList index m_SoundList without
        // a check.
        if (m_SoundList.ContainsKey(soundName))
            m_CurrentPlayList.Add(soundName);
        else
            Log.Warning("Threre is no audio file : " + soundName);
        // With two or more entries nothing starts here; the step on each frame reaches the new one
        // in its turn.
        if (m_CurrentPlayList is not [var only])
            return;
        m_CurrentlyPlayingInPlayList = 0;
        PlaySoundLegacy(only, overwrite: false);
    }

    /// <summary>
    /// Takes out the first occurrence of a repeated name, and does not stop its source.
    /// </summary>
    public void RemoveFromPlayList(string soundName) => m_CurrentPlayList.Remove(soundName);

    public void ClearPlaylist()
    {
        m_CurrentPlayList.ForEach(StopSound);
        m_CurrentPlayList.Clear();
        m_CurrentlyPlayingInPlayList = 0;
    }

    private void CollectNamedSources()
    {
        Collect("ThemeSounds", m_ThemeSounds);
        Collect("ActionSounds", m_ActionSounds);

        void Collect(string group, Dictionary<string, AudioSource> sounds)
        {
            foreach (var node in Node.Children.Where(child => child.Name == group).SelectMany(child => child.Children))
            {
                // A name found in both groups keeps a source in each group's dictionary, but
                // m_SoundList holds the one from ActionSounds, which is collected last.
                if (node.Get<AudioSource>() is { } source)
                    sounds[node.Name] = m_SoundList[node.Name] = source;
            }
        }
    }

    private void ProcessSingleShotPlayList()
    {
        if (m_CurrentPlayList.Count == 0)
            return;
        // A removal may have left the index past the end.
        m_CurrentlyPlayingInPlayList = Math.Min(m_CurrentlyPlayingInPlayList, m_CurrentPlayList.Count - 1);
        if (m_SoundList[m_CurrentPlayList[m_CurrentlyPlayingInPlayList]].IsPlaying)
            return;
        // Of three entries, index 2 is followed by 0; a single entry is followed by itself and so
        // repeats.
        m_CurrentlyPlayingInPlayList = (m_CurrentlyPlayingInPlayList + 1) % m_CurrentPlayList.Count;
        Log.Info("playList.Count = " + m_CurrentPlayList.Count);
        Log.Info("currentlyPlayingInPlayList = " + m_CurrentlyPlayingInPlayList);
        PlaySoundLegacy(m_CurrentPlayList[m_CurrentlyPlayingInPlayList], overwrite: false);
    }
}
