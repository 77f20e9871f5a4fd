/*
 * Answers what the game asks about the machine it runs on. Region and language come from the
 * settings first and from the system's culture second, and are fixed at construction, so a later
 * change of culture does not reach them. The id is read or drawn on first use and then kept in a
 * field.
 */
using System.Globalization;
using System.Net.NetworkInformation;

namespace Words.Desktop;

public sealed class DesktopDevice(DesktopConfig config, DataFiles files) : IDevice
{
    private const string ID_FILE = "device-id";

    public static string Version => typeof(DesktopDevice).Assembly.GetName().Version!.ToString(3);

    public string AppVersion => Version;
    public bool IsDevelopmentBuild { get; set; }
    public string SystemName => OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "macOS" : "Linux";

    /// <summary>Drawn at random on first use, so that it tells nothing about the machine.</summary>
    public string UniqueId => field ??= LoadOrCreateId();

    public string? Region { get; } = (config.Region ?? SystemRegion())?.ToUpperInvariant();
    public string Language { get; } = (config.Language ?? SystemLanguage()).ToLowerInvariant();

    /// <summary>Overrides the network's state while it is not null.</summary>
    public bool? Online { get; set; } = config.Online;

    public bool IsOnline => Online ?? (config is { DownloadServer: null, GameServer: null } || NetworkInterface.GetIsNetworkAvailable());

    /// <summary>
    /// The language part is skipped and a script is too long to match: zh-Hans-CN gives CN, while
    /// en-001 gives null.
    /// </summary>
    private static string? SystemRegion() =>
        CultureInfo.CurrentCulture.Name.Split('-').Skip(1).FirstOrDefault(part => part.Length == 2);

    private static string SystemLanguage() =>
        CultureInfo.CurrentUICulture is { Name.Length: > 0 } culture ? culture.TwoLetterISOLanguageName : "en";

    /// <summary>
    /// A missing, unreadable or malformed file leads to a new id. If writing it fails, the id holds
    /// for this object alone.
    /// </summary>
    private string LoadOrCreateId()
    {
        if (!Guid.TryParse(files.Read(ID_FILE), out var id))
            files.Write(ID_FILE, (id = Guid.NewGuid()).ToString("N"));
        return id.ToString("N");
    }
}
