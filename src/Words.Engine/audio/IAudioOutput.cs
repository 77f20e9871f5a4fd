namespace Words.Engine;

/// <summary>Where sound goes. The game never asks it how far a sound has got, so it plays the same with or without a device.</summary>
public interface IAudioOutput
{
    /// <summary>The listener's volume over everything, from 0 to 1.</summary>
    float Volume { get; set; }

    /// <summary>Starts a clip; null when nothing will be heard.</summary>
    IVoice? Play(AudioClip clip, float volume, float pitch, bool loop);
}

/// <summary>One sound on its way to the speakers. Harmless to use after it has ended.</summary>
public interface IVoice
{
    void SetVolume(float volume);

    void Stop();
}
