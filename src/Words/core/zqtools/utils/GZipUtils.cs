using System.IO.Compression;
using System.Text;

namespace ZQTools;

/// <summary>Packs and unpacks files of the data folder.</summary>
public static class GZipUtils
{
    private const int MAX_UNPACKED_BYTES = 32 * 1024 * 1024;

    private static IDataFolder Files => Host.Current.Platform.Files;

    /// <summary>The text in a gzip file; empty, with a warning, when the file is missing, damaged or unpacks past 32 MB.</summary>
    public static string DecompressFileToString(string path)
    {
        try
        {
            using var reader = new StreamReader(UnpackWithinLimit(path));
            return reader.ReadToEnd();
        }
        catch (Exception fault) when (fault is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Warning($"Couldn't unpack {path}: {fault.Message}");
            return "";
        }
    }

    /// <summary>Unpacks the file beside itself, under its name less the extension.</summary>
    public static void DecompressFile(string path)
    {
        using var source = OpenCompressed(path);
        using var target = Files.Create(Path.ChangeExtension(path, null));
        source.CopyTo(target);
    }

    public static byte[] Zip(string text)
    {
        using var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionMode.Compress))
            gzip.Write(Encoding.UTF8.GetBytes(text));
        return packed.ToArray();
    }

    /// <summary>Packs the file beside itself, to stand in for a download.</summary>
    public static void TestGzipFile(string path)
    {
        try
        {
            using var source = Files.OpenRead(path);
            using var target = new GZipStream(Files.Create(path + ".gz"), CompressionMode.Compress);
            source.CopyTo(target);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Warning(fault.Message);
        }
    }

    /// <summary>Adds to the file, making it if need be.</summary>
    public static void TestSaveToFile(string path, string content)
    {
        using var writer = new StreamWriter(Files.Append(path));
        writer.Write(content);
    }

    private static MemoryStream UnpackWithinLimit(string path)
    {
        using var source = OpenCompressed(path);
        var unpacked = new MemoryStream();
        byte[] chunk = new byte[64 * 1024];
        while (source.Read(chunk) is > 0 and var count)
        {
            if (unpacked.Length + count > MAX_UNPACKED_BYTES)
                throw new InvalidDataException("It is too large.");
            unpacked.Write(chunk, 0, count);
        }
        unpacked.Position = 0;
        return unpacked;
    }

    private static GZipStream OpenCompressed(string path) => new(Files.OpenRead(path), CompressionMode.Decompress);
}
