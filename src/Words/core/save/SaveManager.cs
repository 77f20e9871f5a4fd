/*
 * Passes reads and writes of texts, integers and flags to the store of the current host, which is
 * looked up on each call and not held. Booleans are kept as the integers 1 and 0. SaveInt,
 * SaveBool and DeleteKey do not flush, so their callers end with Flush when the change must go out
 * at once.
 */
namespace Words;

/// <summary>The managers' way to the store. Texts and the mute flags are flushed at once; other writes go with the next flush.</summary>
public sealed partial class SaveManager
{
    private const string SOUND_STATE = "soundState";
    private const string MUSIC_STATE = "musicState";
    private const string USER_PREFS = "userPrefs";

    public static SaveManager Instance => PerHost.Get<SaveManager>();

    private static IStore Store => Host.Current.Store;

    public static SaveManager Get() => Instance;

    public void SaveString(string key, string value)
    {
        Store.SetString(key, value);
        Store.Flush();
    }

    public string LoadString(string key) => Store.GetString(key);

    public void SaveInt(string key, int value) => Store.SetInt(key, value);

    public int LoadInt(string key, int defaultValue) => Store.GetInt(key, defaultValue);

    public void SaveBool(string key, bool value) => SaveInt(key, value ? 1 : 0);

    /// <summary>
    /// Only a stored 1 reads as true; a missing key or another number, such as 2, is false.
    /// </summary>
    public bool LoadBool(string key) => LoadInt(key, 0) == 1;

    public bool IsKeyExist(string key) => Store.Has(key);

    /// <summary>
    /// An empty key is ignored.
    /// </summary>
    public void DeleteKey(string key)
    {
        if (key.Length > 0)
            Store.Delete(key);
    }

    public void Flush() => Store.Flush();

    public void SetSoundState(bool isMuted) => SaveMuteFlag(SOUND_STATE, isMuted);

    public void SetMusicState(bool isMuted) => SaveMuteFlag(MUSIC_STATE, isMuted);

    public int LoadSoundState() => LoadMuteFlag(SOUND_STATE);

    public int LoadMusicState() => LoadMuteFlag(MUSIC_STATE);

    public void SetUserPrefs(string user) => SaveString(USER_PREFS, user);

    public string LoadUserPrefs() => LoadString(USER_PREFS);

    private void SaveMuteFlag(string key, bool isMuted)
    {
        SaveBool(key, isMuted);
        Flush();
    }

    /// <summary>
    /// Returns 1 for muted and 0 for not muted. A missing flag is first written as 0 and flushed,
    /// so this load can also write, and the key exists afterwards.
    /// </summary>
    private int LoadMuteFlag(string key)
    {
        if (!IsKeyExist(key))
            SaveMuteFlag(key, false);
        return LoadInt(key, 0);
    }
}
