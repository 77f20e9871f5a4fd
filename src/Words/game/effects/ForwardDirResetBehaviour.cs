namespace Words.Gameplay;

/// <summary>Turns its node upright whenever the node's animator enters the given state.</summary>
public sealed class ForwardDirResetBehaviour(string state) : Component
{
    protected override void Wake() => Node.Get<Animator>()!.StateEntered += HandleStateEntered;

    private void HandleStateEntered(string entered)
    {
        if (entered == state)
            Node.Rotation = 0;
    }
}
