using System.Globalization;
using System.Text;

namespace Words.Engine;

/// <summary>A log file with one line per entry, level first. The file of the previous run is kept beside it.</summary>
public sealed class FileLog : ILogSink, IDisposable
{
    private readonly Lock m_Lock = new();
    private readonly FileStream m_File;

    public FileLog(string path)
    {
        if (File.Exists(path))
            File.Move(path, Path.ChangeExtension(path, "previous" + Path.GetExtension(path)), overwrite: true);
        m_File = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
    }

    public void Write(LogLevel level, string message)
    {
        string time = DateTime.Now.ToString("HH:mm:ss.fff", CultureInfo.InvariantCulture);
        string line = $"{level.ToString().ToUpperInvariant(),-7} {time} {message.ReplaceLineEndings(" | ")}\n";
        try
        {
            lock (m_Lock)
                m_File.Write(Encoding.UTF8.GetBytes(line));
        }
        catch (Exception fault) when (fault is IOException or ObjectDisposedException)
        {
            // A full disk, or a worker that outlives the game: neither is worth a crash, and there is nowhere left to say so.
        }
    }

    public void Dispose()
    {
        lock (m_Lock)
            m_File.Dispose();
    }
}
