namespace Words.Gameplay;

/// <summary>Hands a press that no panel stops to every part under the pointer. The parts decide whether taps are open.</summary>
public sealed class BoardElementInput : Component
{
    protected override void EachFrame()
    {
        if (Host.Current.Input is not { WentDown: true } input || Host.Current.Pointer.IsBlocked(input.Position))
            return;
        foreach (var body in Node.FindAbove<PhysicsWorld>()!.BodiesAt(input.Position))
            body.Node.Get<WordPartElement>()?.OnTap();
    }
}
