using System.Runtime.InteropServices;
using Raylib_cs;

namespace Words.Desktop;

/// <summary>The sound device. It pulls samples on its own thread, so a slow frame leaves no gap; without a device all is silent.</summary>
public sealed unsafe class RaylibAudio : IAudioOutput, IDisposable
{
    private const int FLOAT_BITS = 32;

    private readonly AudioMixer m_Mixer = new();

    // The device holds only a pointer to it, which would not keep it from being collected.
    private readonly FillBuffer m_Fill;
    private AudioStream? m_Stream;

    public RaylibAudio()
    {
        m_Fill = (buffer, frames) => m_Mixer.Fill(new Span<float>(buffer, (int)frames));
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return;
        var stream = Raylib.LoadAudioStream(AudioMixer.SAMPLE_RATE, FLOAT_BITS, channels: 1);
        Raylib.SetAudioStreamCallback(stream, (delegate* unmanaged[Cdecl]<void*, uint, void>)Marshal.GetFunctionPointerForDelegate(m_Fill));
        Raylib.PlayAudioStream(stream);
        m_Stream = stream;
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void FillBuffer(void* buffer, uint frames);

    public float Volume
    {
        get => m_Mixer.Volume;
        set => m_Mixer.Volume = value;
    }

    public IVoice? Play(AudioClip clip, float volume, float pitch, bool loop) =>
        m_Stream is null ? null : m_Mixer.Play(clip, volume, pitch, loop);

    /// <summary>Holds every sound where it is, for as long as the game runs no frames.</summary>
    public void SetPaused(bool paused)
    {
        if (m_Stream is not { } stream)
            return;
        if (paused)
            Raylib.PauseAudioStream(stream);
        else
            Raylib.ResumeAudioStream(stream);
    }

    public void Dispose()
    {
        if (m_Stream is not { } stream)
            return;
        m_Stream = null;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        GC.KeepAlive(m_Fill);
    }
}
