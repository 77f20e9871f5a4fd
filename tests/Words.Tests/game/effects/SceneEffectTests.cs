/*
 * Checks particle effects, which come from pools of fixed size, and the camera zoom used by level
 * animations. Both are about what happens when requests overlap: effects beyond the pool's size
 * are dropped, and a new zoom takes over from the running one.
 */
namespace Words.Tests;

public sealed class SceneEffectTests : MatchTest
{
    [Fact]
    public void EffectsComeOutOfFixedPoolsAndGoBackWhenTheyEndOrAreDisabled()
    {
        var effects = Game.StartMatch().Match.VFXController;
        effects.Initialize();
        App.Settings.SetVFXEnabled(true);

        Assert.Equal(0, Spawn(EVFXType.GasLeak));
        // Five are requested but the pool holds three. GasLeak gives none at all.
        Assert.Equal(3, Spawn(EVFXType.Damage));
        // Disabling returns the instances at once; otherwise the next five requests would find the
        // pool empty.
        effects.DisableAllUsedParticles();
        Assert.Equal(3, Spawn(EVFXType.Damage));
        // This time nothing is disabled, so the instances must go back by themselves when the
        // effect ends.
        Game.Wait(1.1f);
        Assert.Equal(0, effects.GetPoolForVFXType(EVFXType.Damage)!.UsedInstances);

        App.Settings.SetVFXEnabled(false);
        Assert.Equal(0, Spawn(EVFXType.Damage));

        int Spawn(EVFXType type)
        {
            for (int i = 0; i < 5; i++)
                effects.SpawnVFX(Vector2.Zero, type);
            // Items are counted by their live particles, so pooled ones at rest do not count.
            return Scenes.FindAll<VFXItem>().Count(item => item.Node.Get<ParticleSystem>()!.Count > 0);
        }
    }

    /// <summary>
    /// From a size of 500, a factor of 2 would give 1000 and is held at 700; 0.1 would give 50 and
    /// is held at 200.
    /// </summary>
    [Theory]
    [InlineData(2, 700)]
    [InlineData(0.1f, 200)]
    public void AZoomIsClampedAndReplacesTheOneBefore(float multiplier, float size)
    {
        var camera = Scenes.Spawn(new Camera { OrthographicSize = 500 });
        var flow = Scenes.Spawn(new LevelAnimationFlowController(camera));
        List<string> done = [];

        flow.ZoomOutCamera(1.1f, 1, () => done.Add("first"));
        // The first zoom is still running here. It is dropped without its callback, and 1.5 s is
        // long enough for it to have finished otherwise.
        flow.ZoomOutCamera(multiplier, 0.5f, () => done.Add("second"));
        Game.Wait(1.5f);

        Assert.Equal((size, ELevelAnimationState.None), (camera.OrthographicSize, flow.AnimationState));
        Assert.Equal(["second"], done);
    }
}
