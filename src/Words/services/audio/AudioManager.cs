namespace Words;

/// <summary>Plays the effects by name on a pool of sources that grows on demand, and the background music.</summary>
public sealed partial class AudioManager : Singleton<AudioManager>
{
    private const int MAX_SAME_SOUNDS = 5;
    private const int MAX_SOURCES = 20;
    private const int INITIAL_SOURCES = 7;
    private const int SOURCES_ADDED_AT_ONCE = 5;
    private const float LOWEST_RANDOM_PITCH = 0.8f;

    private readonly Dictionary<string, SoundDefinition> m_AllSounds = [];
    private readonly List<AudioSource> m_AudioSourcesPool = [];
    private readonly List<AudioSource> m_TheSameSoundSources = new(MAX_SAME_SOUNDS);
    private readonly Node m_AudioSourcesPoolRoot = new("Pool");
    private float m_LastVolume;

    public SoundBankDefinition? MainSoundBank { get; init; } = Resources.Json<SoundBankDefinition>(SoundBankDefinition.MAIN_BANK);
    public bool IsSoundMuted { get; private set; }
    public IReadOnlyList<AudioSource> Pool => m_AudioSourcesPool;

    private static IAudioOutput Listener => Host.Current.Audio;

    /// <summary>Gives the source that plays the sound; null while muted, for an unknown name and when no source is free.</summary>
    public AudioSource? PlaySound(string sound, bool useRandomPitch = false)
    {
        if (IsSoundMuted || !m_AllSounds.TryGetValue(sound, out var definition))
            return null;
        if (GetAvailableAudioSource() is not { } free)
        {
            Log.Warning("Can't play : " + sound);
            return null;
        }
        var source = CalculateSameSoundsCount(sound, out var reused) < MAX_SAME_SOUNDS ? free : reused!;
        Play(source, definition, useRandomPitch ? Rng.Range(LOWEST_RANDOM_PITCH, 1) : 1);
        return source;
    }

    /// <summary>Plays the sound however many sources play it already.</summary>
    public void PlayOneShot(string name)
    {
        if (!IsSoundMuted && m_AllSounds.TryGetValue(name, out var definition) && GetAvailableAudioSource() is { } free)
            Play(free, definition, pitch: 1);
    }

    public AudioSource? GetAvailableAudioSource() =>
        m_AudioSourcesPool.Find(static source => !source.IsPlaying) ?? AddAudioSources(SOURCES_ADDED_AT_ONCE);

    /// <summary>Gives the last source made; null when the pool is full.</summary>
    public AudioSource? AddAudioSources(int addedSourcesNum)
    {
        AudioSource? last = null;
        for (int i = 0; i < addedSourcesNum && m_AudioSourcesPool.Count < MAX_SOURCES; i++)
            m_AudioSourcesPool.Add(last = Scenes.Spawn(new AudioSource(), m_AudioSourcesPoolRoot));
        return last;
    }

    public int CalculateSameSoundsCount(string sound, out AudioSource? randomSameSoundSource)
    {
        var clip = m_AllSounds.GetValueOrDefault(sound)?.AudioClip;
        m_TheSameSoundSources.Clear();
        foreach (var source in m_AudioSourcesPool)
        {
            if (source.Clip == clip && source.IsPlaying)
                m_TheSameSoundSources.Add(source);
        }
        randomSameSoundSource = Rng.Pick(m_TheSameSoundSources);
        return m_TheSameSoundSources.Count;
    }

    public void SetSoundMute(bool isMuted)
    {
        SaveManager.Instance.SetSoundState(isMuted);
        IsSoundMuted = isMuted;
        SetSoundLevel(isMuted ? 0 : 1);
    }

    /// <summary>For the effects that are sounding now; each later one brings its own volume.</summary>
    public void SetSoundLevel(float level) => m_AudioSourcesPool.ForEach(source => source.Volume = level);

    /// <summary>Sets the listener's volume, over effects and music alike.</summary>
    public void SetVolume(float volume) => (m_LastVolume, Listener.Volume) = (Listener.Volume, volume);

    /// <summary>Silences the listener, or gives it back the volume it had before the last change.</summary>
    public void SetMute(bool isMute)
    {
        SetVolume(isMute ? 0 : m_LastVolume);
        SaveManager.Instance.SetMusicState(isMute);
    }

    /// <summary>Stops every effect.</summary>
    public void Reset() => m_AudioSourcesPool.ForEach(static source => source.Stop());

    // All is made ready here and not on the first frame, because the call that creates the manager usually wants a sound at once.
    protected override void Wake()
    {
        CollectNamedSources();
        Node.Holding(m_AudioSourcesPoolRoot, m_Primary.Source, m_Secondary.Source);
        SetVolume(1);
        SetSoundMute(SaveManager.Instance.LoadSoundState() == 1);
        SetMusicMute(SaveManager.Instance.LoadMusicState() == 1);
        foreach (var definition in MainSoundBank?.SoundDefinitions ?? [])
            m_AllSounds[definition.Name] = definition;
        AddAudioSources(INITIAL_SOURCES);
    }

    protected override void EachFrame()
    {
        ProcessSingleShotPlayList();
        ProcessBackgroundMusicPlayList();
    }

    private static void Play(AudioSource source, SoundDefinition definition, float pitch)
    {
        source.Clip = definition.AudioClip;
        source.Volume = definition.VolumeOr(1);
        source.Pitch = pitch;
        source.Play();
    }
}
