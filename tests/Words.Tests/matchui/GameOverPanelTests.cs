/*
 * Opens the game-over panel with a chosen result and checks its stars, sounds, buttons, energy
 * cost and drawing. End starts a match and shows the panel directly, without playing the match
 * out. The driver is built with m_Senses as both audio and haptics, so what would be heard or felt
 * is recorded there for the assertions. Animations need game time, which is why most tests wait
 * before they look or tap.
 */
namespace Words.Tests;

public sealed class GameOverPanelTests : IDisposable
{
    private readonly Senses m_Senses = new();
    private readonly Driver m_Game;

    public GameOverPanelTests() =>
        m_Game = Driver.OnStage(new() { Audio = m_Senses, ChangePlatform = platform => platform with { Haptics = m_Senses } });

    private static EnergyManager Energy => WordsApp.Instance.GlobalGameplayCore.EnergyManager;

    public void Dispose() => m_Game.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void EachStarFillsWithItsOwnNoteAndPulse(int stars)
    {
        End(EGameMode.TimeChallenge, stars);
        m_Game.Wait(3);

        string[] notes = ["Star_Fill_End_01", "Star_Fill_End_02", "Star_Fill_End_03"];
        string[] pulses = ["LightImpact", "MediumImpact", "HeavyImpact"];
        // Filtering keeps other effects out, and comparing with the first notes of the list fixes
        // number and order: one star must give Star_Fill_End_01 alone, no star nothing.
        Assert.Equal(notes[..stars], m_Senses.Effects.Where(notes.Contains));
        Assert.Equal(pulses[..stars], m_Senses.Pulses.Where(pulses.Contains));
        Assert.Equal(stars, m_Game.Host.World.Root.FindAll<UIFilledStar>().Sum(star => star.FillValue));
        // End treats zero stars as a lost game, so the same button then offers a restart.
        Assert.True(m_Game.Shows(stars == 0 ? "Restart" : "Next level"));
    }

    /// <summary>
    /// The third case asks for more stars than the row can fill: it must fill none and announce
    /// nothing, as with zero.
    /// </summary>
    [Theory]
    [InlineData(2, 1)]
    [InlineData(0, 0)]
    [InlineData(4, 0)]
    public void ARowAnnouncesOnlyItsLatestFill(int stars, int announcements)
    {
        var row = GameOverStarController.Row(72);
        Gallery.Page(row);
        int announced = 0;
        row.OnAllStarFillAnimationCompleted.AddListener(() => announced++);

        // Replaced at once by the next call, before it can finish. If it ran on, its three stars
        // or a second announcement would show up in the totals.
        row.PlayStarsFillAnimations(3);
        row.PlayStarsFillAnimations(stars);
        m_Game.Wait(3);

        // The product gives the expected fill: 1 * 2 = 2 when announced, and 0 otherwise, even for
        // the request of 4.
        Assert.Equal((announcements, announcements * stars), (announced, row.FilledStars.Sum(star => star.FillValue)));
    }

    /// <summary>
    /// In Level mode the button is live after level 1 but not after 9 or 10. In RandomMode the
    /// number sets no end, so it stays live after 10 as well.
    /// </summary>
    [Theory]
    [InlineData(EGameMode.Level, 1, true)]
    [InlineData(EGameMode.Level, 9, false)]
    [InlineData(EGameMode.Level, 10, false)]
    [InlineData(EGameMode.RandomMode, 9, true)]
    [InlineData(EGameMode.RandomMode, 10, true)]
    public void TheNextLevelIsOfferedWhenThereIsOneToPlay(EGameMode mode, int level, bool offered)
    {
        End(mode, stars: 3, level);
        m_Game.Wait(1);

        // A button that cannot be used is still listed, merely disabled; Single would throw if it
        // were missing.
        Assert.Equal(offered, m_Game.Look().Buttons.Single(button => button.Name == "NextLevel").Enabled);
    }

    /// <summary>
    /// Bonus energy is used up first: with one bonus unit 5 remain, without it 4. Two conditions
    /// must meet for the rating popup, a won game and a payment from ordinary energy.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 5, false)]
    [InlineData(3, 0, 4, true)]
    [InlineData(0, 0, 4, false)]
    public void PlayingOnIsPaidOnceAndOnlyANextLevelOnOrdinaryEnergyAsksForARating(int stars, int bonus, int left, bool asks)
    {
        // The manager holds its own copy of the stored value, so LoadLocal has to follow the
        // write.
        m_Game.Store.SetInt(EnergyManager.PLAYER_BONUS_ENERGY, bonus);
        Energy.LoadLocal();
        End(EGameMode.TimeChallenge, stars);
        m_Game.Wait(11);
        var button = m_Game.Look().Buttons.Single(button => button.Name == "NextLevel");

        // Tapped twice by coordinates taken beforehand, so the second tap lands on the same spot
        // whatever the first has changed. A second payment would leave one unit less.
        m_Game.Tap(button.X, button.Y);
        m_Game.Tap(button.X, button.Y);
        m_Game.Wait(1);

        Assert.Equal((left, asks, false), (Energy.CurrentEnergy, m_Game.Shows(PanelID.SimplePopup), m_Game.Shows(PanelID.GameOver)));
    }

    [Theory]
    [InlineData(EGameMode.Level, "Home")]
    [InlineData(EGameMode.Tutorial, "Play")]
    public void GoingHomeIsFree(EGameMode mode, string button)
    {
        // Without bonus energy any charge would have to come out of the ordinary energy, where the
        // comparison with the maximum reveals it.
        m_Game.Store.SetInt(EnergyManager.PLAYER_BONUS_ENERGY, 0);
        Energy.LoadLocal();
        End(mode, stars: 3);

        m_Game.Tap(button);
        m_Game.WaitForHub();

        Assert.Equal(Energy.MaxEnergy, Energy.CurrentEnergy);
        Assert.Null(m_Game.Host.World.Root.Find<UIGameOverPanel>());
    }

    [Fact]
    public void OnceThePanelStandsTheBoardBeneathIsNotDrawn()
    {
        var beneath = new DrawCounter();
        End(EGameMode.Level, stars: 3);
        new Node("Beneath").With(beneath).Fill().SetParent(m_Game.Host.World.Root.Find<UIWordsGamePanel>()!.Node);
        // Taken before any time passes, while the panel is still coming in and the board must be
        // drawn behind it. The later picture must leave the count at 1.
        Screenshot.Take().Dispose();
        Assert.Equal(1, beneath.Draws);

        m_Game.Wait(1);
        Screenshot.Take().Dispose();
        Assert.Equal(1, beneath.Draws);
    }

    /// <summary>
    /// Hung beneath the board's panel, it counts how often rendering reaches that part of the tree.
    /// </summary>
    private sealed class DrawCounter : Graphic
    {
        public int Draws { get; private set; }

        protected override void Draw(Painter painter, Rect rect) => Draws++;
    }

    /// <summary>
    /// Zero stars stands for a lost game; any other number is a win.
    /// </summary>
    private void End(EGameMode mode, int stars, int level = 1) =>
        m_Game.StartMatch(mode, level: level).Match.ShowGameOverPanel(gameLost: stars == 0, stars);
}
