using System.Globalization;

namespace Words.Desktop;

/// <summary>The folder with a player's store and log, held against any other game for as long as this object lives.</summary>
public sealed class DataFolder : IDisposable
{
    // What a file that another process holds fails with on Linux, macOS and Windows.
    private static readonly int[] s_HeldElsewhere = [11, 35, unchecked((int)0x80070020)];

    private readonly FileStream? m_Lock;

    /// <exception cref="StartupException">The folder is in use or cannot be written.</exception>
    public DataFolder(string path)
    {
        try
        {
            FullName = Directory.CreateDirectory(path).FullName;
            // The system lets go of the lock when the process ends, however it ends; the file itself means nothing.
            m_Lock = File.Open(Path.Combine(FullName, "game.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            Log = new FileLog(Path.Combine(FullName, "player.log"));
            Store = new FileStore(Path.Combine(FullName, "prefs.json"), Log);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Dispose();
            throw new StartupException(s_HeldElsewhere.Contains(fault.HResult)
                ? $"Another game is already running on the data folder {path}."
                : $"The data folder {path} cannot be written: {fault.Message}");
        }
    }

    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Words");

    public string FullName { get; }
    public FileLog Log { get; }
    public FileStore Store { get; }

    /// <summary>What a host needs to run on this folder, in the culture of the calling thread.</summary>
    public HostOptions HostOptions(DesktopConfig config) =>
        new() { Store = Store, Log = Log, Culture = CultureInfo.CurrentCulture, Platform = DesktopPlatform.Create(FullName, config) };

    public void Dispose()
    {
        Log?.Dispose();
        m_Lock?.Dispose();
    }
}
