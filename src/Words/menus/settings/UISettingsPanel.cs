/*
 * Connects the settings' controls to the managers that own the values. Wake copies the stored
 * state into the switches and only then listens to them; FirstFrame fills the language switcher.
 * The close button, the back action and the end of the popup's close animation all lead to
 * OnClosePressed, and the panel doesn't close itself here. The public static handlers need no open
 * panel, as they only pass a value on to the app's services.
 */
namespace Words.UI;

/// <summary>The settings screen. Each change is applied and saved at once by whoever owns the setting.</summary>
public sealed partial class UISettingsPanel : UIPanel
{
    private UIToggleButton m_MusicSwitch = null!;
    private UIToggleButton m_SoundsSwitch = null!;
    private UIToggleButton m_VibrationSwitch = null!;
    private UISwitcher m_LanguageSwitcher = null!;
    private UIButton m_CloseButton = null!;
    private UIButton m_ClearAllSavedDataButton = null!;
    private UILabel m_ClearNote = null!;
    private UILabel m_BuildVersion = null!;
    private PopupAnimation m_PopupAnimation = null!;

    /// <summary>The player wants to leave. <see cref="UISettingsTween"/> hears it and closes the panel.</summary>
    public Event OnClosePressed { get; } = new();

    private static WordsApp App => WordsApp.Instance;

    public static void HandleVibrationsChanged(bool enabled) => App.Settings.SetVibrationsEnabled(enabled);

    public static void HandleIncomeDigitsChanged(bool visible) => App.Settings.SetIncomeDigitsVisible(visible);

    public static void HandleVFXChanged(bool enabled) => App.Settings.SetVFXEnabled(enabled);

    public static void HandlePowerSavingChanged(bool enabled) => App.Settings.SetPowerSaveMode(enabled);

    public static void HandleQualityLevelChanged(int quality) => App.QualitySettingsManager.SetQualityLevel(quality);

    /// <summary>
    /// The service wants the language's name, so the index becomes an ELanguage member and then its
    /// text. An index without a member would yield its digits, such as "99".
    /// </summary>
    public static void HandleLanguageToLearnChanged(int index) =>
        App.GlobalGameplayCore.TokenizationManager.ChangeLearnLanguage(((ELanguage)index).ToString());

    /// <summary>Sets the switch as the player would.</summary>
    public void HandleVibration(bool enabled) => m_VibrationSwitch.IsOn = enabled;

    protected override void Wake()
    {
        // Comes before the listeners are added and sets the switches without notifying, so opening
        // the screen doesn't write the stored values back.
        LoadSavedSettings();
        m_BuildVersion.SetRawText($"v {Host.Current.Platform.Device.AppVersion}");
        this.Listen(m_MusicSwitch.OnValueChanged, HandleMusicValueChanged);
        this.Listen(m_SoundsSwitch.OnValueChanged, HandleSoundValueChanged);
        this.Listen(m_VibrationSwitch.OnValueChanged, HandleVibrationsChanged);
        this.Listen(m_LanguageSwitcher.OnValueChanged, HandleLanguageChanged);
        this.Listen(m_ClearAllSavedDataButton.OnClick, HandleClearAllSavedDataButtonPressed);
        this.Listen(m_CloseButton.OnClick, OnClosePressed.Invoke);
        this.Listen(InputManager.Instance.OnBackAction, OnClosePressed.Invoke);
        this.Listen(m_PopupAnimation.OnCloseAnimationEnd, OnClosePressed.Invoke);
    }

    protected override void FirstFrame()
    {
        List<string> languages = [.. LocalizationManager.Instance.GetAvailableLanguagesKeys()];
        // IndexOf gives -1 when the current language isn't among the keys; Max turns that into 0,
        // the first entry.
        m_LanguageSwitcher.Initialize(languages, Math.Max(0, languages.IndexOf(LocalizationManager.Instance.CurrentLanguage)));
    }

    /// <summary>
    /// The switch means "audible" while the manager stores "muted", hence the negation here and in
    /// LoadSavedSettings.
    /// </summary>
    private static void HandleMusicValueChanged(bool isOn) => AudioManager.Instance.SetMusicMute(!isOn);

    private static void HandleSoundValueChanged(bool isOn) => AudioManager.Instance.SetSoundMute(!isOn);

    /// <summary>
    /// The switcher's position is used as the enum's value, so the keys listed in FirstFrame have
    /// to follow ELanguage's order: position 2 selects the member with value 2.
    /// </summary>
    private static void HandleLanguageChanged(int index) => LocalizationManager.Instance.ChangeLanguage((ELanguage)index);

    private void LoadSavedSettings()
    {
        m_MusicSwitch.SetIsOnWithoutNotify(!AudioManager.Instance.IsMusicMuted);
        m_SoundsSwitch.SetIsOnWithoutNotify(!AudioManager.Instance.IsSoundMuted);
        m_VibrationSwitch.SetIsOnWithoutNotify(App.Settings.IsVibrationsEnabled);
    }

    /// <summary>
    /// The clearing runs at once on the press. The note changes to its green "done" text last, so
    /// an exception from one of the four calls leaves the old note standing.
    /// </summary>
    private void HandleClearAllSavedDataButtonPressed()
    {
        App.PlayerProfile.ClearAllSavedData();
        App.Inventory.ClearAllSavedData();
        App.CalendarManager.ClearAllSavedData();
        App.GameProgressManager.ClearAllSavedData(clearAndLoad: true);
        m_ClearNote.SetLocalizationKey("settings_clear_done");
        m_ClearNote.Color = Palette.Green;
    }
}
