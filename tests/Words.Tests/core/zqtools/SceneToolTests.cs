/*
 * Tests the shared scene tools: singletons, the instance pool, the logger, the random value of an
 * animator and the pausable time events. Objects are spawned into the scenes of CoreTest's host,
 * and Frame lets a destruction or an update take effect. Lonely is a bare singleton that also
 * serves as the pooled object.
 */
namespace Words.Tests;

public sealed class SceneToolTests : CoreTest
{
    [Fact]
    public void ASingletonIsFoundInTheSceneAndNotMadeAgainOnceDestroyed()
    {
        var placed = Scenes.Spawn(new Lonely());
        Assert.Same(placed, Lonely.Instance);

        placed.Node.Destroy();
        Frame();

        // Asking for the destroyed singleton gives null and the one warning, where a singleton
        // that never existed would be made.
        Assert.Null(Lonely.Instance);
        Assert.Null(Scenes.Find<Lonely>());
        Assert.Single(Logged.Warnings);
    }

    [Fact]
    public void AMissingSingletonIsMadeToOutliveTheScenes()
    {
        Assert.Same(Scenes.Persistent, Lonely.Instance.Node.Parent);
        Assert.Equal("(singleton) " + typeof(Lonely).FullName, Lonely.Instance.Node.Name);
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 2)]
    public void APoolGrowsOnlyIfItMayAndReusesWhatComesBack(bool expandable, int available)
    {
        var (pool, stage) = NewPool(expandable);

        // The pool holds two. The third request adds an instance if it may, and otherwise returns
        // null, which OfType drops.
        var taken = Enumerable.Range(0, 3).Select(_ => pool.GetPrefabInstance(stage)).OfType<Lonely>().ToList();
        Assert.Equal(available, pool.UsedInstances);
        Assert.Equal(taken.Select(instance => instance.Node), stage.Children);
        Assert.False(taken[0].Node.ActiveSelf);

        taken.ForEach(pool.ReleaseToPool);
        // A second release of the same instance is warned about and must not push the count below
        // zero.
        pool.ReleaseToPool(taken[0]);
        Assert.Equal(0, pool.UsedInstances);
        Assert.Single(Logged.Warnings);
        // Instances come back in the order of their release.
        Assert.Equal(taken, [.. taken.Select(_ => pool.GetPrefabInstance(stage)!)]);
    }

    [Fact]
    public void AnInstanceDestroyedWhileParkedCostsOneRequest()
    {
        var (pool, stage) = NewPool(expandable: false);
        // Parked instances are children of the spawner's node. The request that meets the
        // destroyed one logs an error and returns null, and the next gets the other instance.
        Scenes.Persistent.Find<GenericInstanceSpawner>()!.Node.Children[0].Destroy();
        Frame();

        Assert.Null(pool.GetPrefabInstance(stage));
        Assert.NotNull(pool.GetPrefabInstance(stage));
        Assert.Single(Logged.Errors);
    }

    [Fact]
    public void TheLoggerDropsASwitchedOffLevelAndIsReplacedWhenDestroyed()
    {
        LogUtil.Get().WarningLogEnabled = false;
        LogUtil.Get().LogWarning("dropped");
        LogUtil.Get().LogError("kept");
        LogUtil.Get().Node.Destroy();
        Frame();
        // The new logger starts with warnings switched on again, so this one is written.
        LogUtil.Get().LogWarning("back");

        Assert.Equal(["kept", "back"], Logged.Lines);
    }

    [Fact]
    public void OnlyItsOwnStateDrawsAnAnimatorsRandomValue()
    {
        var animator = new Animator().On("Idle", () => null).On("Jump", () => null);
        Scenes.Spawn(animator.With(new GenerateRandomAnimatorValue("Idle") { FloatParameterName = "Pose", RandomValueRange = (2, 4) }));
        animator.SetTrigger("Jump");
        Assert.Equal(0, animator.GetFloat("Pose"));

        // The draws are whole numbers and the upper bound is excluded, so 2 to 4 gives 2 or 3.
        // Sixty draws make it next to impossible to miss one of them.
        var drawn = Enumerable.Range(0, 60).Select(_ => animator.Set(it => it.SetTrigger("Idle")).GetFloat("Pose"));
        Assert.Equal([2, 3], drawn.Distinct().Order());
    }

    [Fact]
    public void TimeListenersRestWhileTheGameIsPaused()
    {
        // Without the updater in the scene, a frame would raise no tick.
        Scenes.Spawn(new TimeManagement_Updater());
        TimeManagement.Get().TimeDependantUpdate.AddListener(() => Calls.Add("tick"));
        TimeManagement.Get().PauseListeners.AddListener(paused => Calls.Add($"paused {paused}"));

        Frame();
        TimeManagement.Get().SetPauseState(true);
        Frame();
        TimeManagement.Get().SwitchPauseState();
        Frame();

        AssertCalls("tick", "paused True", "paused False", "tick");
    }

    /// <summary>
    /// The owner sits under Persistent and keeps the parked instances, while Stage is the parent
    /// that tests pass for those in use. The limit of two is what the expected counts rest on.
    /// </summary>
    private static (GenericPool<Lonely> Pool, Node Stage) NewPool(bool expandable)
    {
        var (pool, owner) = (new GenericPool<Lonely>(), Scenes.Spawn(new GenericInstanceSpawner(), Scenes.Persistent));
        pool.Initialize(() => new Lonely(), owner.Node, owner, activeInstances: false, maxPoolSize: 2, expandable);
        return (pool, Scenes.Spawn(new Node("Stage")));
    }

    private sealed class Lonely : Singleton<Lonely>;
}
