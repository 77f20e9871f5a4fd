namespace Words;

public sealed class SoundDefinition
{
    public string Name { get; init; } = "";

    /// <summary>Empty for a track that arrives with an asset pack.</summary>
    public AudioClip? AudioClip { get; set; }

    /// <summary>Above 0, it replaces the volume that the sound would otherwise play at.</summary>
    public float Volume { get; init; }

    public float VolumeOr(float fallback) => Volume > 0 ? Volume : fallback;
}

/// <summary>A data asset of named clips.</summary>
public sealed class SoundBankDefinition
{
    public const string MAIN_BANK = "Audio/MainSoundBank";
    public const string MUSIC_BANK = "Audio/BackgroundMusicBank";

    public List<SoundDefinition> SoundDefinitions { get; init; } = [];

    public SoundDefinition? GetSoundDefinition(string name) => SoundDefinitions.Find(definition => definition.Name == name);

    /// <summary>Gives each clip to the definitions of its name that have none yet.</summary>
    public void ApplyAudioClips(IEnumerable<AudioClip?> clips)
    {
        foreach (var clip in clips)
        {
            foreach (var definition in SoundDefinitions.Where(definition => definition.Name == clip?.Name))
                definition.AudioClip ??= clip;
        }
        Log.Info("Applied downloaded audio clips");
    }
}
