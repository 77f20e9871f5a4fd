using System.Globalization;
using Words.Desktop;

namespace Words.Workbench;

/// <summary>The world that a <see cref="Driver"/> starts the game in. The defaults are a fresh install outside Europe, in English.</summary>
public sealed record DriverOptions
{
    public IStore Store { get; init; } = new MemoryStore();
    public ILogSink Log { get; init; } = new MemoryLog();
    public DesktopConfig Config { get; init; } = new() { Region = "US", Language = "en" };

    /// <summary>Null for a temporary folder that goes with the driver.</summary>
    public string? DataFolder { get; init; }

    public DateTime Now { get; init; } = new(2026, 3, 2, 12, 0, 0, DateTimeKind.Utc);
    public TimeZoneInfo Zone { get; init; } = TimeZoneInfo.Utc;
    public CultureInfo Culture { get; init; } = CultureInfo.InvariantCulture;
    public int? Seed { get; init; } = 1;
    public IAudioOutput Audio { get; init; } = new SilentAudio();

    /// <summary>Throws on an exception in the game, and on a text key that reaches the screen.</summary>
    public bool Strict { get; init; } = true;

    /// <summary>Swaps outside services, for a test that needs one to misbehave.</summary>
    public Func<Platform, Platform>? ChangePlatform { get; init; }

    public DriverOptions WithAds() => this with { Config = Config with { Ads = true } };

    /// <summary>Has the remote configuration hand out the value under the key.</summary>
    public DriverOptions WithRemoteConfig(string key, string value) =>
        this with { Config = Config with { RemoteConfig = new Dictionary<string, string>(Config.RemoteConfig) { [key] = value } } };

    /// <summary>Marks the store as that of a player who has been through the consent screen and the tutorial.</summary>
    public DriverOptions Returning()
    {
        Store.SetInt("WAS_CONSENT_SHOWN_KEY", 1);
        if (!Store.Has("achievements"))
            Store.SetString("achievements", """{"achievements":[{"achi":4,"date":null,"tier":1}]}""");
        return this;
    }

    /// <summary>Stores a code such as "de_de" as the interface language.</summary>
    public DriverOptions InLanguage(string code)
    {
        Store.SetString(LocalizationManager.LOCALIZATION_SAVE, code);
        return this;
    }
}
