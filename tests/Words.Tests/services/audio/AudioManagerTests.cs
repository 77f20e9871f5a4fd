/*
 * Checks the sound banks against the game's files and names, and the behaviour of AudioManager:
 * its pool of effects, muting, music playlists and named sources. Each test runs on a bare Host
 * with an in-memory log and store, and time passes only when Run steps frames. Some tests spawn
 * their own AudioManager, which then answers through AudioManager.Instance. What is playing is
 * read from the pool and the music sources, while the order of tracks is read from the log.
 */
using System.Reflection;
using Audio;

namespace Words.Tests;

public sealed class AudioManagerTests : IDisposable
{
    private readonly MemoryLog m_Log = new();
    private readonly MemoryStore m_Store = new();
    /// <summary>
    /// Not readonly, because the muting test disposes the host and starts another on the saved
    /// settings.
    /// </summary>
    private Host m_Host;

    public AudioManagerTests() => m_Host = Start(m_Store);

    private static AudioManager Audio => AudioManager.Instance;
    private static List<AudioSource> Effects => [.. Audio.Pool.Where(source => source.IsPlaying)];
    private static List<AudioSource> Music => [.. Audio.MusicSources.Where(source => source.IsPlaying)];
    /// <summary>
    /// Takes the last word of each "[Theme]" line as the track, so a track name with a space in it
    /// would be cut.
    /// </summary>
    private IEnumerable<string> Tracks => m_Log.Lines.Where(line => line.StartsWith("[Theme]")).Select(line => line.Split(' ')[^1]);

    public void Dispose() => m_Host.Dispose();

    [Fact]
    public void EveryNameInTheBanksHasItsFileAndEveryEffectItsName()
    {
        var effects = Audio.MainSoundBank!.SoundDefinitions;
        // Must run before the checks, since it gives the background bank the clips from the pack's
        // files.
        Audio.ApplyDownloadedBackgroundMusic(Resources.List("Packs/backgroundaudio").Select(AudioClip.Load));

        Assert.All(effects.Concat(Audio.BackgroundMusicBank!.SoundDefinitions), sound =>
            Assert.True(sound.AudioClip is not null, $"\"{sound.Name}\" has no clip: add the file, or mend its path in the bank."));
        // The reverse check: a file that no definition uses fails too. It needs Load to return an
        // equal clip each time it is given the same file.
        Assert.All(Resources.List("Audio/Sounds"), file =>
            Assert.True(effects.Exists(sound => sound.AudioClip == AudioClip.Load(file)), $"Add {file} to the main sound bank."));
        Assert.All(typeof(GlobalSounds).GetFields(), name => Assert.Contains(effects, sound => sound.Name.Equals(name.GetValue(null))));
    }

    [Fact]
    public void EveryNameThatTheGameAsksForHasASound()
    {
        var button = new ButtonSoundHandler();
        var star = new FilledStarAudio(new(), new());
        // Gathers names from constants found by reflection, from the default values of two
        // components, and from a numbered pattern that gives Star_Fill_End_01 to 03.
        string[] asked =
        [
            .. SoundConstants(), button.ButtonPressSound, button.ButtonSelectSound, star.StarFillLoop, star.StarFillEndAudioClip,
            .. Enumerable.Range(1, 3).Select(number => $"Star_Fill_End_{number:00}"),
        ];
        // Guards the scan itself: if it stopped finding constants, the check below would pass on a
        // shorter list.
        Assert.Contains("power_up_26", asked);

        Assert.All(asked, name => Assert.True(
            Audio.MainSoundBank!.GetSoundDefinition(name)?.AudioClip is not null,
            $"The game asks for \"{name}\": make it in tools/Words.Sounds and add it to the main sound bank."));
        // No pack is applied in this test, so the main menu's tracks need clips that are there
        // from the start.
        Assert.All(new MainMenuPlaylist().Playlist, track =>
            Assert.NotNull(Audio.BackgroundMusicBank!.GetSoundDefinition(track.Name)?.AudioClip));
    }

    [Fact]
    public void TheSixthOfTheSameSoundRestartsOneOfTheFive()
    {
        var five = Enumerable.Range(0, 5).Select(_ => Audio.PlaySound("LevelWin")).ToList();
        // Moves the five on, so that a time of 0 afterwards can only mean a restart.
        Run(0.5f);

        var sixth = Audio.PlaySound("LevelWin");

        Assert.Contains(sixth, five);
        Assert.Equal(0, sixth!.Time);
        Assert.Equal(5, Effects.Count);
        // One-shots do not count towards the limit of five, so this one adds a sixth playing
        // source.
        Audio.PlayOneShot("LevelWin");
        Assert.Equal(6, Effects.Count);
    }

    /// <summary>
    /// Twenty different names keep the limit for a single sound out of play. The pool grows in
    /// steps of five, 7, 12, 17, and the last step stops at 20 instead of 22. A refused sound would
    /// show up as size 0.
    /// </summary>
    [Fact]
    public void ThePoolGrowsToTwentyAndIsThenReused()
    {
        var names = Audio.MainSoundBank!.SoundDefinitions.ConvertAll(sound => sound.Name);
        var sizes = names[..20].ConvertAll(name => Audio.PlaySound(name) is null ? 0 : Audio.Pool.Count);

        Assert.Equal([7, 12, 17, 20], sizes.Distinct());
        // With all twenty sources busy the next sound is refused with a warning, while an unknown
        // name gives null and no warning.
        Assert.Null(Audio.PlaySound(names[20]));
        Assert.Null(Audio.PlaySound("no such sound"));
        Assert.Equal(["Can't play : " + names[20]], m_Log.Warnings);
        // Lets the sounds run out, which frees the first source for reuse.
        Run(3);
        Assert.Same(Audio.Pool[0], Audio.PlaySound(names[20]));
    }

    [Fact]
    public void MutingSurvivesARestartAndSilencesOneShotsToo()
    {
        Audio.SetSoundMute(true);
        Audio.SetMusicMute(true);
        m_Host.Dispose();
        // The new host knows only what AsFlushed hands over, so both mute settings must have been
        // written out by then.
        m_Host = Start(m_Store.AsFlushed());

        Audio.PlayOneShot("PopupOpen");
        Assert.Null(Audio.PlaySound("Pop2"));
        Assert.Empty(Effects);
        Run(1);
        Assert.Empty(Music);

        Audio.SetSoundMute(false);
        Audio.SetMusicMute(false);
        Run(1);
        Assert.Equal(1, Audio.PlaySound("Pop2")!.Volume);
        Assert.Equal(0.5f, Assert.Single(Music).Volume);
    }

    [Fact]
    public void AVolumeOrPitchDoesNotStickToThePooledSource()
    {
        // A volume of 0 in the bank means full volume: "plain" is expected to play at 1, not
        // silently and not at the 0.2 left by "soft".
        Scenes.Spawn(new AudioManager { MainSoundBank = Bank(("soft", 0.2f), ("plain", 0)) });
        var source = Audio.PlaySound("soft", useRandomPitch: true)!;
        Assert.Equal(0.2f, source.Volume);
        Assert.InRange(source.Pitch, 0.8f, 0.999f);
        Audio.Reset();

        Assert.Same(source, Audio.PlaySound("plain"));
        Assert.Equal((1f, 1f), (source.Volume, source.Pitch));
    }

    [Fact]
    public void AStarStopsItsOwnSoundAndNoOther()
    {
        Event started = new(), completed = new();
        var star = Scenes.Spawn(new FilledStarAudio(started, completed));
        // No frame passes between start and end, and still only the end sound may be playing.
        started.Invoke();
        completed.Invoke();
        Assert.Equal("Star_Fill_End_01", Assert.Single(Effects).Clip!.Name);

        Run(2);
        started.Invoke();
        var pooled = Assert.Single(Effects);
        // By now the filling sound has run out and its source is free, so LevelWin gets that same
        // source. Ending and destroying the star must then leave it alone, although the star used
        // it last.
        Run(1);
        Assert.Same(pooled, Audio.PlaySound("LevelWin"));
        completed.Invoke();
        star.Node.Destroy();
        Run(0.1f);

        Assert.Equal((true, "LevelWin"), (pooled.IsPlaying, pooled.Clip!.Name));
    }

    [Fact]
    public void TheShippedThemeLoopsOnOneSource()
    {
        Audio.SetMusicMute(false);
        Run(120);

        // One playing source and one log line after two minutes mean that the source loops by
        // itself, with no new start for each round.
        Assert.True(Assert.Single(Music).Loop);
        Assert.Single(Tracks);
    }

    [Fact]
    public void TracksFollowEachOtherNeverTwoAtOnceAndASingleShotOnlyOnce()
    {
        // Clips last 2 seconds, so tracks start at 0, 2, 4 and so on up to 12, which makes seven
        // starts in 13 seconds. The intro is left out from the second round on.
        Play(new() { Name = "intro", IsSingleShot = true }, new() { Name = "a" }, new() { Name = "a" }, new() { Name = "b" });

        Run(13, eachFrame: () => Assert.True(Music.Count <= 1));

        Assert.Equal(["intro", "a", "a", "b", "a", "a", "b"], Tracks);
    }

    [Fact]
    public void EachTrackFadesIntoTheNext()
    {
        static PlayListItem Fading(string name) => new() { Name = name, CrossFadeIntroDuration = 0.5f, CrossFadeOutroDuration = 0.5f };
        // A 2-second clip with a half-second outro hands over at 1.5 seconds, so at 1.65 both
        // tracks are audible. Starts then come every 1.5 seconds, which makes four within 5.15
        // seconds, with no silent frame between them.
        Play(Fading("a"), Fading("b"));

        Run(1.65f);
        Assert.InRange(Music[0].Volume, 0.2, 0.3);
        Assert.InRange(Music[1].Volume, 0.15, 0.3);
        Run(3.5f, eachFrame: () => Assert.NotEmpty(Music));
        Assert.Equal(["a", "b", "a", "b"], Tracks);
    }

    [Fact]
    public void AMissingTrackPlaysOnceItIsDownloadedAndAnEmptiedPlaylistIsSilent()
    {
        Audio.SetBackgroundPlaylist(new AudioPlaylist(new PlayListItem { Name = "GAMEPLAY_A_v1", IsSingleShot = true }));
        Run(1);
        Assert.Empty(Music);

        // Clips are matched to the bank by name, and a null in the list must be passed over. The
        // waiting single shot then starts by itself, and its playlist is empty once it has played.
        Audio.ApplyDownloadedBackgroundMusic([null, TestClips.Lasting(1, "GAMEPLAY_A_v1")]);
        Run(3);

        Assert.Equal(["GAMEPLAY_A_v1"], Tracks);
        Assert.Empty(Music);
    }

    [Fact]
    public void NamedSourcesAreFoundByGroupAndPlayInTurn()
    {
        AudioSource theme = new() { Clip = TestClips.Lasting(1) }, action = new() { Clip = TestClips.Lasting(1) };
        // The names of the parent nodes decide the group: the theme is found under ALL but not
        // under ACTION, where the miss is logged as an error.
        Scenes.Spawn(new AudioManager().Holding(
            new Node("ThemeSounds").Holding(theme.Named("theme")),
            new Node("ActionSounds").Holding(action.Named("action"))));
        Assert.Same(theme, Audio.GetSoundByName("theme", AudioManager.SoundType.ALL));
        Assert.Null(Audio.GetSoundByName("theme", AudioManager.SoundType.ACTION));
        Assert.Equal(["Sound : theme has not been found in ACTION"], m_Log.Errors);

        Audio.AddToPlayList("theme");
        Audio.AddToPlayList("action");
        // The clips last one second, so at 1.5 the first has ended and the second is playing.
        // Removing that one brings the theme back.
        Run(1.5f);
        Assert.Equal((false, true), (theme.IsPlaying, action.IsPlaying));

        Audio.RemoveFromPlayList("action");
        Run(0.1f);
        Assert.True(theme.IsPlaying);
        Audio.ClearPlaylist();
        Assert.False(theme.IsPlaying);
    }

    // Sound names are constants that say so in their own name or in their class's.
    private static IEnumerable<string> SoundConstants() =>
        from type in typeof(AudioManager).Assembly.GetTypes()
        from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
        where field is { IsLiteral: true } && field.FieldType == typeof(string)
        where field.Name.Contains("SOUND_EFFECT") || field.Name.Contains("AUDIO_KEY")
            || type.Name is nameof(GlobalSounds) or nameof(ArkanoidSFX) || type.Name.EndsWith("SoundHandler")
        select (string)field.GetRawConstantValue()!;

    /// <summary>
    /// Makes silent 2-second clips named after their sounds; the playlist tests reckon their times
    /// from this length.
    /// </summary>
    private static SoundBankDefinition Bank(params (string Name, float Volume)[] sounds) => new()
    {
        SoundDefinitions = sounds.Select(sound =>
            new SoundDefinition { Name = sound.Name, AudioClip = TestClips.Lasting(2, sound.Name), Volume = sound.Volume }).ToList(),
    };

    private static void Play(params PlayListItem[] items) =>
        Scenes.Spawn(new AudioManager { BackgroundMusicBank = Bank(("intro", 0), ("a", 0), ("b", 0)) }).SetBackgroundPlaylist(new(items));

    /// <summary>
    /// The fixed seed makes random choices, such as a pitch, repeat from run to run.
    /// </summary>
    private Host Start(IStore store) => new(new HostOptions { Store = store, Log = m_Log, Seed = 1, Strict = true });

    /// <summary>
    /// Steps 60 frames a second, so 0.5 gives 30 frames; eachFrame runs after every one and can
    /// catch a fault that lasts a single frame.
    /// </summary>
    private void Run(float seconds, Action? eachFrame = null)
    {
        for (int frame = 0; frame < seconds * 60; frame++)
        {
            m_Host.Frame(1 / 60f);
            eachFrame?.Invoke();
        }
    }
}
