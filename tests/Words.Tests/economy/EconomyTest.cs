namespace Words.Tests;

/// <summary>Base of tests that run the real managers: start the game on a prepared store, move its clock, restart it.</summary>
public abstract class EconomyTest : IDisposable
{
    private Driver? m_Game;

    protected DriverOptions Options { get; set; } = new DriverOptions().Returning();
    protected IStore Store => Options.Store;
    protected Driver Game => m_Game ?? Start();
    protected GameplayCore Core => App.GlobalGameplayCore;
    protected BigInteger Gold => App.Inventory.GetCurrencyAmount(ECurrencyType.Gold);

    /// <summary>Starts the game if it is not running yet.</summary>
    protected WordsApp App
    {
        get
        {
            Game.Host.MakeCurrent();
            return WordsApp.Instance;
        }
    }

    public void Dispose()
    {
        m_Game?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected Driver Start() => m_Game = Loaded(new Driver(Options));

    protected Driver StartOnStage() => m_Game = Driver.OnStage(Options);

    protected void Restart(double hoursLater = 0)
    {
        Game.Host.Quit();
        Game.Skip(TimeSpan.FromHours(hoursLater));
        Loaded(Game.Restart());
    }

    private static Driver Loaded(Driver game)
    {
        game.WaitUntil(() => Scenes.IsLoaded(GlobalScene.NAME));
        return game;
    }
}
