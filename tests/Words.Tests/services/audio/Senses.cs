/*
 * Adds each call to a list of text in order of arrival, filing looping clips as music and all
 * others as effects.
 */
namespace Words.Tests;

/// <summary>Notes what the player would hear and feel.</summary>
public sealed class Senses : IAudioOutput, IHaptics
{
    public List<string> Music { get; } = [];
    public List<string> Effects { get; } = [];
    public List<string> Pulses { get; } = [];
    public float Volume { get; set; }
    public bool Enabled { get; set; } = true;

    public IVoice? Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        (loop ? Music : Effects).Add(clip.Name);
        // No voice is given back, so callers have nothing to stop.
        return null;
    }

    public void Play(HapticType type)
    {
        if (Enabled)
            Pulses.Add(type.ToString());
    }

    /// <summary>
    /// Recorded even when Enabled is false, so the game itself must hold it back.
    /// </summary>
    public void Vibrate(int milliseconds, int amplitude) => Pulses.Add($"{milliseconds} ms at {amplitude}");

    public void Cancel() => Pulses.Add("cancel");
}
