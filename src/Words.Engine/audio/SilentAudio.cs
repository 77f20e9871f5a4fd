/*
 * Answers each request to play with null, so nothing is heard.
 */
namespace Words.Engine;

public sealed class SilentAudio : IAudioOutput
{
    public float Volume { get; set; } = 1;

    public IVoice? Play(AudioClip clip, float volume, float pitch, bool loop) => null;
}
