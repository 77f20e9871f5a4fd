using System.IO.Compression;
using System.Text;

namespace ZQTools;

public static class GZipUtils
{
    /// <summary>The text in a gzip file; empty when the file is missing, unreadable or damaged.</summary>
    public static string DecompressFileToString(FileInfo file)
    {
        try
        {
            using var reader = new StreamReader(OpenCompressed(file));
            return reader.ReadToEnd();
        }
        catch (Exception fault) when (fault is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            return "";
        }
    }

    /// <summary>Unpacks the file beside itself, under its name less the extension.</summary>
    public static void DecompressFile(FileInfo file)
    {
        using var source = OpenCompressed(file);
        using var target = File.Create(Path.ChangeExtension(file.FullName, null));
        source.CopyTo(target);
    }

    public static byte[] Zip(string text) => Compress(Encoding.UTF8.GetBytes(text));

    /// <summary>Packs the file beside itself, as a download for trying the import out.</summary>
    public static void TestGzipFile(string path)
    {
        try
        {
            File.WriteAllBytes(path + ".gz", Compress(File.ReadAllBytes(path)));
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(fault.Message);
        }
    }

    public static void TestSaveToFile(string path, string content) => File.AppendAllText(path, content);

    private static GZipStream OpenCompressed(FileInfo file) => new(file.OpenRead(), CompressionMode.Decompress);

    private static byte[] Compress(byte[] bytes)
    {
        using var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionMode.Compress))
            gzip.Write(bytes);
        return packed.ToArray();
    }
}
