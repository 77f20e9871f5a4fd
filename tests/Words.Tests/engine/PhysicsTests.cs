/*
 * Checks falling boxes and trigger areas in a world with strong gravity and a fixed floor whose
 * top is at y 0. Drop adds a box of 100 to that world, so a box at rest on the floor has its
 * centre at 50.
 */
namespace Words.Tests;

public sealed class PhysicsTests : EngineTest
{
    private readonly PhysicsWorld m_World;

    public PhysicsTests() => m_World = Scenes.Spawn(
        new PhysicsWorld(new Vector2(0, -6000)).Holding(new RigidBody(Collider.Box) { IsStatic = true }.Sized(2000, 100).At(0, -50)));

    [Fact]
    public void AColliderFollowsItsScaleAndWhatLayOnItFallsWhenItGoes()
    {
        var (lower, upper) = (Drop(50), Drop(150));
        lower.TweenScale(2, 0.3f);
        Run(2);
        Assert.True(m_World.IsAtRest);
        // Scaled to 200, the lower box carries the upper one at 200 + 50. The point at x 90 lies
        // in it only at the new size.
        Assert.Equal(250, upper.Node.Y, 5f);
        Assert.Equal([lower], m_World.BodiesAt(new Vector2(90, 100)));

        lower.Node.Destroy();
        Run(2);
        Assert.Equal(50, upper.Node.Y, 5f);
        Assert.Empty(m_World.BodiesAt(new Vector2(90, 100)));
    }

    [Fact]
    public void AnExitIsReportedOnceAndNeverForABodyDestroyedInside()
    {
        // The area spans y 4800 to 5200, so both boxes start inside and are still there after 0.05
        // seconds.
        var area = Scenes.Spawn(new TriggerArea().Sized(400).At(0, 5000), m_World.Node);
        area.Exited += body => Calls.Add(body.Node.Name);
        var (falls, doomed) = (Drop(4900).Named("falls"), Drop(5100).Named("doomed"));
        Run(0.05f);
        doomed.Node.Destroy();
        Run(3);

        AssertCalls("falls");
        Assert.Equal(50, falls.Node.Y, 5f);
    }

    private RigidBody Drop(float height) => Scenes.Spawn(new RigidBody(Collider.Box).Sized(100).At(0, height), m_World.Node);
}
