namespace Words.Gameplay;

/// <summary>Hands a press to every part under the pointer. The parts themselves decide whether taps are open.</summary>
public sealed class BoardElementInput : Component
{
    protected override void EachFrame()
    {
        if (Host.Current.Input is not { WentDown: true } input)
            return;
        foreach (var body in Node.FindAbove<PhysicsWorld>()!.BodiesAt(input.Position))
            body.Node.Get<WordPartElement>()?.OnTap();
    }
}
