/*
 * Checks how the panel that draws flying coins is shared and cleaned up. Components ask for it
 * with UISplinePanel.For, which hooks each owner's Destroyed event so that the panel can close
 * after its last owner. The tests count those handlers by reflection, as a forgotten one would tie
 * panel and owner together.
 */
using System.Reflection;

namespace Words.Tests;

public sealed class CoinFlightTests : IDisposable
{
    private static readonly FieldInfo s_Destroyed = typeof(Component).GetField(nameof(Component.Destroyed), BindingFlags.Instance | BindingFlags.NonPublic)!;

    private readonly Driver m_Game = Driver.OnStage();

    public void Dispose() => m_Game.Dispose();

    private static UISplinePanel? Flight => UIManager.Instance.GetPanel<UISplinePanel>(PanelID.VFXSplinePanel);

    [Fact]
    public void Repeated_claims_share_one_panel_which_closes_with_its_last_owner_and_leaves_no_handler()
    {
        var (first, second) = (Owner(), Owner());
        var panel = UISplinePanel.For(first);
        UISplinePanel.For(first);
        UISplinePanel.For(second).Fly(SplineVFXType.OneStarCoin, Vector2.Zero, new Vector2(0, 600));
        // The first owner asked twice and still has one handler.
        Assert.Equal((1, 1), (Handlers(first), Handlers(second)));

        // The second owner is still alive, so the panel has to outlast this.
        first.Node.Destroy();
        m_Game.Wait(2);
        Assert.Same(panel, Flight);
        Assert.Equal(0, Handlers(first));

        second.Node.Destroy();
        m_Game.Frames(1);
        Assert.Null(Flight);
        Assert.Equal(0, Handlers(second));
    }

    [Fact]
    public void A_panel_closed_by_others_lets_go_of_an_owner_that_lives_on()
    {
        var owner = Owner();
        var panel = UISplinePanel.For(owner);
        panel.Fly(SplineVFXType.ThreeStarCoin, Vector2.Zero, new Vector2(0, 600));

        // Closes the panel past its owners. The owner's handler must go too, and the next request
        // gets a new panel with a single new handler.
        UIManager.Instance.ClosePanel(PanelID.VFXSplinePanel);
        m_Game.Frames(1);

        Assert.Equal(0, Handlers(owner));
        Assert.Empty(Scenes.FindAll<SplineVFXItem>());
        Assert.NotSame(panel, UISplinePanel.For(owner));
        Assert.Equal(1, Handlers(owner));
    }

    private static Probe Owner() => Scenes.Spawn(new Probe("owner", []));

    /// <summary>
    /// An event without handlers holds null, which counts as zero.
    /// </summary>
    private static int Handlers(Component owner) => (s_Destroyed.GetValue(owner) as Delegate)?.GetInvocationList().Length ?? 0;
}
