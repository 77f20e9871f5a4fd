/*
 * Pins down when the engine calls lifecycle hooks, runs routines and timers, and finishes scene
 * loads. Probes and callbacks write into Calls, and each AssertCalls expects only the entries
 * added since the one before, so its place in a test matters as much as its arguments. Time moves
 * only when a test runs frames, which makes it possible to check what has not happened yet.
 */
namespace Words.Tests;

public sealed class SceneTests : EngineTest
{
    /// <summary>
    /// The list comes from the host's own store, so a test must call PerHost.Set(Calls) before it
    /// loads this scene.
    /// </summary>
    [Scene("Probed")]
    public static Node ProbedScene() => new Node().Holding(new Probe("in scene", PerHost.Get<List<string>>()));

    [Fact]
    public void Hooks_run_in_their_order_and_a_hidden_node_waits_for_its_first_frame()
    {
        // A hidden node still wakes with its tree, child before parent, but gets neither its
        // enable nor its first-frame hook until it is shown.
        var child = new Probe("child", Calls).Hidden();
        var parent = Scenes.Spawn(new Probe("parent", Calls).Holding(child));
        AssertCalls("child wake", "parent wake", "parent enable");

        Frame();
        child.Node.SetActive(true);
        Run(0.1f);
        AssertCalls("parent first", "child enable", "child first");

        // Switching off and on repeats disable and enable for the whole tree, parent first, but
        // not the first-frame hook, which runs once.
        parent.Node.SetActive(false);
        parent.Node.SetActive(true);
        Frame();
        AssertCalls("parent disable", "child disable", "parent enable", "child enable");

        // Quitting goes over the tree in three passes: all quit hooks, then all disables, then all
        // destroys.
        Host.Quit();
        AssertCalls("parent quit", "child quit", "parent disable", "child disable", "parent destroy", "child destroy");
    }

    [Fact]
    public void Destruction_is_deferred_and_harmless_twice_and_one_closed_at_birth_has_no_first_frame()
    {
        var (now, later) = (Scenes.Spawn(new Probe("now", Calls)), Scenes.Spawn(new Node()));
        // Destroy only marks the node, so it is alive until the next frame. The second call adds
        // no second set of hooks, and "now first" never appears because the node was closed before
        // its first frame.
        now.Node.Destroy();
        now.Node.Destroy();
        // The delay ends at 0.5 s, between the checks at 0.4 s and 0.6 s.
        later.Destroy(0.5f);
        Assert.True(now.IsAlive());

        Run(0.4f);
        AssertCalls("now wake", "now enable", "now disable", "now destroy");
        Assert.Equal((false, true), (now.IsAlive(), later.IsAlive()));

        Run(0.2f);
        Assert.False(later.IsAlive());
    }

    [Fact]
    public void A_routine_starts_at_once_and_deactivation_ends_it_but_not_a_tween()
    {
        var owner = Scenes.Spawn(new Group());
        // StartRoutine runs the steps up to the first wait before it returns, which is why
        // "started" is there without a frame.
        owner.StartRoutine(Steps());
        owner.TweenAlpha(0, 1);
        AssertCalls("started");

        Run(0.5f);
        AssertCalls("half a second");
        // Hiding the owner drops the routine for good: 2.6 s pass after this, more than the one
        // second it was waiting for, and showing the node again does not resume it. The tween
        // still brings Alpha to 0.
        owner.Node.SetActive(false);
        Run(0.6f);
        owner.Node.SetActive(true);
        Run(2);

        AssertCalls();
        Assert.Equal(0, owner.Alpha);

        IEnumerable<Wait> Steps()
        {
            Calls.Add("started");
            yield return Wait.Seconds(0.5f);
            Calls.Add("half a second");
            yield return Wait.Seconds(1);
            Calls.Add("never");
        }
    }

    [Fact]
    public void A_scene_wakes_before_its_load_is_done_and_never_within_the_call()
    {
        PerHost.Set(Calls);
        var load = Scenes.Load("Probed", additive: true)!;
        Assert.False(load.IsDone);
        Frame();
        Assert.True(load.IsDone);
        AssertCalls("in scene wake", "in scene enable", "in scene first");

        // Unloading is put off like loading: the hooks run in the next frame and not within the
        // call.
        var unload = Scenes.Unload("Probed")!;
        AssertCalls();
        Frame();
        Assert.True(unload.IsDone);
        AssertCalls("in scene disable", "in scene destroy");
    }

    [Fact]
    public void A_load_or_unload_asked_for_by_work_posted_from_another_thread_finishes_in_the_next_frame()
    {
        PerHost.Set(Calls);
        SceneOperation? load = null, unload = null;
        // Joining the thread makes sure the work is queued before the frame runs. That frame only
        // makes the request, so the load itself is done one frame later.
        var poster = new Thread(() => Host.Post(() => load = Scenes.Load("Probed", additive: true)));
        poster.Start();
        poster.Join();
        Frame();
        Assert.False(load!.IsDone);
        AssertCalls();
        Frame();
        Assert.True(load.IsDone);
        AssertCalls("in scene wake", "in scene enable", "in scene first");

        // Posting from the test's own thread has the same delay: one frame to ask, the next to
        // unload.
        Host.Post(() => unload = Scenes.Unload("Probed"));
        Frame();
        Assert.False(unload!.IsDone);
        Frame();
        Assert.True(unload.IsDone);
        AssertCalls("in scene disable", "in scene destroy");
    }

    [Fact]
    public void A_fault_is_logged_and_the_frame_goes_on_unless_the_host_is_strict()
    {
        // The base class's host is strict, so the exception comes out of Frame itself.
        Scenes.Spawn(new Group()).After(0, () => throw new InvalidOperationException("boom"));
        Assert.Throws<InvalidOperationException>(Frame);

        var log = new MemoryLog();
        // The newest host becomes the current one, so the owner below is spawned in it and its
        // faults go to the log.
        using var lenient = new Host(new HostOptions { Log = log });
        var owner = Scenes.Spawn(new Group());
        owner.After(0, () => throw new InvalidOperationException("boom"));
        // Both timers are due in the same frame, so this one shows that the fault before it did
        // not cut the frame short.
        owner.After(0, () => Calls.Add("went on"));
        lenient.Frame(Driver.FRAME);

        AssertCalls("went on");
        Assert.Contains("boom", Assert.Single(log.Errors));
    }

    [Fact]
    public void What_is_shown_during_a_frame_has_its_first_frame_before_it_is_drawn()
    {
        // The zero delay makes the spawn happen inside the frame, after which the same frame must
        // still give the probe its first-frame hook.
        Tween.Call(null, 0, () => Scenes.Spawn(new Probe("late", Calls)));
        Frame();
        AssertCalls("late wake", "late enable", "late first");
    }

    [Fact]
    public void A_destroy_hook_cannot_revive_its_tree_and_may_take_nodes_out_of_it_or_add_some()
    {
        var (child, saved) = (new Probe("child", Calls), new Probe("saved", Calls));
        var parent = Scenes.Spawn(new Group().Holding(child, saved));
        // The hook runs after the tree is disabled and before the children are destroyed.
        // Activating the parent does nothing, "saved" is enabled again under its new parent and
        // escapes, and "added" wakes only to be destroyed with the rest.
        parent.Destroyed += () =>
        {
            parent.Node.SetActive(true);
            saved.Node.SetParent(Scenes.Persistent);
            parent.Holding(new Probe("added", Calls).Hidden());
        };
        Frame();
        Calls.Clear();

        parent.Node.Destroy();
        Frame();

        AssertCalls("child disable", "saved disable", "saved enable", "added wake", "child destroy", "added destroy");
        Assert.Equal((false, true), (child.IsActiveAndEnabled, saved.IsActiveAndEnabled));
        // A destroyed node cannot be given a new parent; the call is ignored.
        child.Node.SetParent(saved.Node);
        Assert.Empty(saved.Node.Children);
    }

    [Fact]
    public void Two_games_side_by_side_share_nothing()
    {
        using var first = Driver.OnStage();
        UISimplePopup.Open(EPopupMode.Ok, "simple_yes", "simple_no");
        var firstApp = WordsApp.Instance;
        // Starting the second game makes it the current one, so the static WordsApp.Instance now
        // gives its app.
        using var second = Driver.OnStage(new DriverOptions().InLanguage(Language.de_de));
        Assert.NotSame(firstApp, WordsApp.Instance);

        // Advancing a game makes it current again. Only the first game has the popup, since it was
        // opened while that game was current.
        first.Wait(1);

        Assert.Same(firstApp, WordsApp.Instance);
        Assert.True(first.Shows("Yes"));
        Assert.False(second.Shows(PanelID.SimplePopup));
    }
}
