/*
 * Writes a clip as a WAV file in one pass, since the sample count gives all the sizes in the
 * header beforehand.
 */
namespace Words.Sounds;

/// <summary>Writes 16-bit mono PCM.</summary>
internal static class WavFile
{
    private const int HEADER_BYTES_AFTER_SIZE = 36;
    private const int FORMAT_BYTES = 16;
    private const short PCM = 1;
    private const short CHANNELS = 1;
    private const short SAMPLE_BYTES = sizeof(short);

    public static void Write(string path, Clip clip)
    {
        using var writer = new BinaryWriter(File.Create(path));
        WriteHeader(writer, clip.Samples.Length * SAMPLE_BYTES);
        foreach (var sample in clip.Samples)
        {
            // 1 becomes 32767 and -1 becomes -32767. A sample of 1.1 would be 36044, past a short,
            // and checked makes that throw rather than wrap round to a loud crackle.
            writer.Write(checked((short)Math.Round(sample * short.MaxValue)));
        }
    }

    private static void WriteHeader(BinaryWriter writer, int dataBytes)
    {
        writer.Write("RIFF"u8);
        // The RIFF size leaves out its own first 8 bytes, hence 36 of the 44 header bytes.
        writer.Write(HEADER_BYTES_AFTER_SIZE + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(FORMAT_BYTES);
        writer.Write(PCM);
        writer.Write(CHANNELS);
        writer.Write(Clip.RATE);
        writer.Write(Clip.RATE * SAMPLE_BYTES);
        writer.Write(SAMPLE_BYTES);
        writer.Write((short)(SAMPLE_BYTES * 8));
        writer.Write("data"u8);
        writer.Write(dataBytes);
    }
}
