using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Words.Engine;

/// <summary>A sound from a 16-bit PCM WAV file. Only the header is parsed; the samples are left alone until they are heard.</summary>
public sealed class AudioClip
{
    private const int RIFF_HEADER = 12;
    private const int CHUNK_HEADER = 8;
    private const int FORMAT_SIZE = 16;
    private const int PCM = 1;

    private readonly ReadOnlyMemory<byte> m_Data;

    private AudioClip(string name, int channels, int sampleRate, ReadOnlyMemory<byte> data) =>
        (Name, Channels, SampleRate, m_Data) = (name, channels, sampleRate, data);

    public string Name { get; }
    public int Channels { get; }
    public int SampleRate { get; }

    /// <summary>The number of samples in each channel.</summary>
    public int Frames => m_Data.Length / (sizeof(short) * Channels);

    /// <summary>In seconds.</summary>
    public float Length => (float)Frames / SampleRate;

    /// <summary>The channels' samples, interleaved.</summary>
    public ReadOnlySpan<short> Samples => MemoryMarshal.Cast<byte, short>(m_Data.Span);

    /// <summary>The shipped clip at a resource path, named after its file; null when it is missing or unreadable.</summary>
    public static AudioClip? Load(string path) => Resources.Load(path, bytes => FromWav(Path.GetFileNameWithoutExtension(path), bytes));

    /// <summary>Logs an error and gives null for anything but a whole 16-bit PCM file.</summary>
    public static AudioClip? FromWav(string name, byte[] wav)
    {
        var format = FindChunk(wav, "fmt "u8).Span;
        var data = FindChunk(wav, "data"u8);
        if (format.Length >= FORMAT_SIZE && Word(format) == PCM && Word(format[14..]) == 16)
        {
            var clip = new AudioClip(name, Word(format[2..]), BinaryPrimitives.ReadInt32LittleEndian(format[4..]), data);
            if (clip is { Channels: > 0, SampleRate: > 0 } && clip.Frames > 0)
                return clip;
        }
        Log.Error($"The sound \"{name}\" is not a 16-bit PCM WAV file.");
        return null;
    }

    private static int Word(ReadOnlySpan<byte> bytes) => BinaryPrimitives.ReadUInt16LittleEndian(bytes);

    private static ReadOnlyMemory<byte> FindChunk(byte[] wav, ReadOnlySpan<byte> id)
    {
        if (wav.Length < RIFF_HEADER || !wav.AsSpan().StartsWith("RIFF"u8) || !wav.AsSpan(8).StartsWith("WAVE"u8))
            return default;
        for (int at = RIFF_HEADER; at + CHUNK_HEADER <= wav.Length;)
        {
            int size = BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(at + id.Length));
            if (size < 0 || size > wav.Length - at - CHUNK_HEADER)
                break;
            if (wav.AsSpan(at).StartsWith(id))
                return wav.AsMemory(at + CHUNK_HEADER, size);
            at += CHUNK_HEADER + size + size % 2;
        }
        return default;
    }
}
