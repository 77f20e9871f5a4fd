/*
 * Holds the on/off options in one dictionary whose keys are also their keys in the store, and
 * carries some of them over to the host. Setup loads the saved flags and then applies frame rate,
 * vertical sync and vibrations. Later changes go through SetFlag, which saves and raises
 * OnSettingsChanged; the setters for power saving and vibrations then apply the new value to the
 * host. The version of first installation is kept apart from the flags, by
 * ValidateInitGameVersion.
 */
namespace Words;

/// <summary>The player's options and a few start-up values. Setting a flag saves all flags at once.</summary>
public sealed class Settings
{
    public const string ORE_HEALTHBAR_VISIBLE_KEY = "orehealthbarvisible";
    public const string DAMAGE_DIGITS_VISIBLE_KEY = "damagedigitsvisible";
    public const string INCOME_DIGITS_VISIBLE_KEY = "incomedigitsvisible";
    public const string POWER_SAVING_MODE_KEY = "powersavingmode";
    public const string VFX_ENABLED = "vfxenabled";
    public const string VIBRATIONS_ENABLED = "vibrations_enabled";
    public const string INIT_GAME_VERSION = "init_game_version";

    private const int POWER_SAVING_FRAMERATE = 15;
    private const int DEFAULT_FRAMERATE = -1;
    /// <summary>
    /// Stands in when the player has already entered the game but no version was saved.
    /// </summary>
    private const string LAST_UNRECORDED_VERSION = "1.14";

    /// <summary>
    /// These values are the defaults, which hold until a saved text replaces them. The properties
    /// index by key, so a flag without an entry here would throw.
    /// </summary>
    private readonly OrderedDictionary<string, bool> m_Flags = new()
    {
        [ORE_HEALTHBAR_VISIBLE_KEY] = true,
        [DAMAGE_DIGITS_VISIBLE_KEY] = true,
        [INCOME_DIGITS_VISIBLE_KEY] = true,
        [POWER_SAVING_MODE_KEY] = false,
        [VFX_ENABLED] = true,
        [VIBRATIONS_ENABLED] = true,
    };

    public Event OnSettingsChanged { get; } = new();

    public bool OreHealthBarVisible => m_Flags[ORE_HEALTHBAR_VISIBLE_KEY];
    public bool DamageDigitsVisible => m_Flags[DAMAGE_DIGITS_VISIBLE_KEY];
    public bool IncomeDigitsVisible => m_Flags[INCOME_DIGITS_VISIBLE_KEY];
    public bool IsInPowerSavingMode => m_Flags[POWER_SAVING_MODE_KEY];
    public bool IsVFXEnabled => m_Flags[VFX_ENABLED];
    public bool IsVibrationsEnabled => m_Flags[VIBRATIONS_ENABLED];

    public bool UseUIAspectFit { get; } = true;
    public EColorVariant ColorVariant { get; private set; } = EColorVariant.GrayPinkGreen;
    public int TargetFramerate { get; private set; } = DEFAULT_FRAMERATE;
    public int VSyncCount { get; } = 0;

    /// <summary>The version that the player first installed.</summary>
    public string InitGameVersion { get; private set; } = "1.0";

    public bool StartWithIntro { get; set; } = true;
    public List<GameType> EnabledGames { get; set; } = [];

    public void Setup()
    {
        // Must come first, since the frame rate and the vibrations are taken from the loaded
        // flags.
        LoadLocal();
        SetupFramerate();
        Host.Current.VSyncCount = VSyncCount;
        ApplyVibrations();
    }

    public void LoadLocal()
    {
        // Walks a copy of the keys, because the loop writes to the dictionary.
        foreach (string key in m_Flags.Keys.ToArray())
        {
            // An empty text leaves the flag as it was. A text that is no boolean turns it off even
            // if its default is on: "True" gives true, "1" gives false.
            if (SaveManager.Instance.LoadString(key) is { Length: > 0 } saved)
                m_Flags[key] = bool.TryParse(saved, out bool value) && value;
        }
    }

    public void SaveLocal()
    {
        foreach (var (key, value) in m_Flags)
            SaveManager.Instance.SaveString(key, value.ToString());
    }

    public void SetOreHealthBarVisible(bool visible) => SetFlag(ORE_HEALTHBAR_VISIBLE_KEY, visible);

    public void SetDamageDigitsVisible(bool visible) => SetFlag(DAMAGE_DIGITS_VISIBLE_KEY, visible);

    public void SetIncomeDigitsVisible(bool visible) => SetFlag(INCOME_DIGITS_VISIBLE_KEY, visible);

    public void SetVFXEnabled(bool enabled) => SetFlag(VFX_ENABLED, enabled);

    public void SetPowerSaveMode(bool enabled)
    {
        // The flag has to change first, since SetupFramerate reads it. Listeners of
        // OnSettingsChanged run inside this call, so they still see the previous TargetFramerate.
        SetFlag(POWER_SAVING_MODE_KEY, enabled);
        SetupFramerate();
    }

    public void SetVibrationsEnabled(bool enabled)
    {
        SetFlag(VIBRATIONS_ENABLED, enabled);
        ApplyVibrations();
    }

    /// <summary>Holds for this run only.</summary>
    public void SetColorVariant(EColorVariant variant) => ColorVariant = variant;

    /// <summary>
    /// Sets the property and the host together: 15 in power saving mode, otherwise -1.
    /// </summary>
    public void SetupFramerate() =>
        Host.Current.TargetFrameRate = TargetFramerate = IsInPowerSavingMode ? POWER_SAVING_FRAMERATE : DEFAULT_FRAMERATE;

    /// <summary>Records the running version until the player has entered the game once, and keeps it from then on.</summary>
    public void ValidateInitGameVersion()
    {
        // Read before the save below overwrites it. Until the achievement is completed this text
        // is ignored and replaced by the running version; afterwards it is written back unchanged,
        // or as 1.14 if it was empty.
        string saved = SaveManager.Instance.LoadString(INIT_GAME_VERSION);
        if (!WordsApp.Instance.AchievementManager.HasAchievementCompleted(EAchivement.FirstEnterance, 0))
            InitGameVersion = Host.Current.Platform.Device.AppVersion;
        else
            InitGameVersion = saved.Length > 0 ? saved : LAST_UNRECORDED_VERSION;
        SaveManager.Instance.SaveString(INIT_GAME_VERSION, InitGameVersion);
    }

    /// <summary>Compares the minor version number.</summary>
    public bool IsInitGameVersionNewerThan(int gameVersion) =>
        (int.TryParse(InitGameVersion.Split('.').ElementAtOrDefault(1), out int minor) ? minor : 0) > gameVersion;

    private void ApplyVibrations() => Host.Current.Platform.Haptics.Enabled = IsVibrationsEnabled;

    /// <summary>
    /// Saves before it notifies, so a listener finds the new value both here and in the store. It
    /// notifies even when the value is the same as before.
    /// </summary>
    private void SetFlag(string key, bool value)
    {
        m_Flags[key] = value;
        SaveLocal();
        OnSettingsChanged.Invoke();
    }
}
