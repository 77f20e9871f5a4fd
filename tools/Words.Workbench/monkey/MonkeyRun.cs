using Words.Desktop;

namespace Words.Workbench;

/// <summary>One outing of the <see cref="Monkey"/>.</summary>
/// <param name="Fault">What went wrong, how it came about and how to see it again; null when all went well.</param>
public sealed record MonkeyRun(string? Fault, int LevelsStarted = 0, int LevelsWon = 0, int Restarts = 0)
{
    private const int TOPICS = 10;
    private const int LEVELS = 10;

    /// <summary>
    /// Plays the whole game under a <see cref="Referee"/>. Any eight seeds in a row hold each start with ads on and off:
    /// a fresh install and an advanced save, outside and inside the EEA.
    /// </summary>
    public static MonkeyRun InGame(int seed, float seconds)
    {
        var random = new Random(seed);
        using var game = new Driver(Start(seed, random));
        var referee = new Referee(game);
        int restarts = 0;
        var monkey = new Monkey(game, seed) { Restart = Restart };
        string? fault = Attempt(game, monkey, $"--seed {seed} --runs 1 --seconds {seconds}", () =>
        {
            monkey.Play(seconds);
            SimplePlayer.PlayAWord(game);
        });
        return new MonkeyRun(fault, referee.LevelsStarted, referee.LevelsWon, restarts);

        // A restart frees a player who is stuck, so some of them wait for the proof that nobody is.
        void Restart()
        {
            if (random.Next(2) == 0)
                SimplePlayer.PlayAWord(game);
            game.Restart();
            restarts++;
        }
    }

    /// <summary>Plays with one gallery entry, which must neither throw nor log an error.</summary>
    public static MonkeyRun InGallery(string entry, int seed, float seconds)
    {
        using var game = new Driver(Gallery.Options(Language.en_us) with { Seed = seed });
        var monkey = new Monkey(game, seed);
        return new MonkeyRun(Attempt(game, monkey, $"--seed {seed} --runs 1 --seconds {seconds} {entry}", () =>
        {
            game.Show(entry).AfterFrame += () => Referee.ThrowOnLoggedError(game);
            monkey.Play(seconds);
        }));
    }

    private static string? Attempt(Driver game, Monkey monkey, string arguments, Action play)
    {
        try
        {
            play();
            return null;
        }
        catch (Exception fault)
        {
            return $"monkey {arguments}\n{fault}\nLast deeds:\n  {string.Join("\n  ", monkey.Trail)}\nOn the screen: {game.Look()}\n";
        }
    }

    private static DriverOptions Start(int seed, Random random)
    {
        var (inEea, advanced, ads) = ((seed & 1) != 0, (seed & 2) != 0, (seed & 4) != 0);
        string language = random.GetItems<string>([.. Language.AvailableLanguagesList], 1)[0];
        string region = inEea ? "DE" : random.GetItems(["US", "BR"], 1)[0];
        var config = new DesktopConfig { Region = region, Language = language[..2], Ads = ads, Online = random.Next(5) > 0 };
        var options = new DriverOptions { Seed = seed, Config = config };
        if (advanced)
            Advance(options.Returning().Store, language, random);
        return options;
    }

    private static void Advance(IStore store, string language, Random random)
    {
        store.SetInt(EnergyManager.PLAYER_CURRENT_ENERGY, random.Next(EnergyManager.BASE_MAX_ENERGY + 1));
        store.SetInt(EnergyManager.PLAYER_BONUS_ENERGY, 0);
        var results =
            from set in Enumerable.Range(1, random.Next(2, TOPICS + 1))
            from mode in (EGameMode[])[EGameMode.Level, EGameMode.TimeChallenge]
            from level in Enumerable.Range(1, random.Next(5, LEVELS + 1))
            select string.Format(WordsDataManager.BEST_RESULT_KEY, set, mode, level, language);
        foreach (string key in results)
            store.SetString(key, random.GetItems(["1", "2", "3", "3"], 1)[0]);
    }
}
