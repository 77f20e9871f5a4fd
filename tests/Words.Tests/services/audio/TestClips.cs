/*
 * Builds small WAV files in memory, so that audio tests need no files; Of and Lasting pass the
 * bytes from Wav through AudioClip.FromWav.
 */
using System.Runtime.InteropServices;

namespace Words.Tests;

public static class TestClips
{
    public static byte[] Wav(short[] samples, int sampleRate, short channels = 1, short bits = 16)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write("RIFF\0\0\0\0WAVE"u8);
        // An extra chunk of odd length, 3 bytes and one of padding, which a reader has to skip
        // correctly to find the format.
        writer.Write("note\x03\0\0\0odd\0"u8);
        writer.Write("fmt \x10\0\0\0\x01\0"u8);
        writer.Write(channels);
        writer.Write(sampleRate);
        writer.Write(sampleRate * channels * bits / 8);
        writer.Write((short)(channels * bits / 8));
        writer.Write(bits);
        writer.Write("data"u8);
        writer.Write(samples.Length * sizeof(short));
        writer.Write(MemoryMarshal.AsBytes(samples.AsSpan()));
        return stream.ToArray();
    }

    public static AudioClip Of(short[] samples, int sampleRate, short channels = 1) =>
        AudioClip.FromWav("clip", Wav(samples, sampleRate, channels))!;

    /// <summary>
    /// Silence at 100 samples a second keeps clips tiny: 2 seconds are 200 samples.
    /// </summary>
    public static AudioClip Lasting(float seconds, string name = "clip") =>
        AudioClip.FromWav(name, Wav(new short[(int)(seconds * 100)], 100))!;
}
