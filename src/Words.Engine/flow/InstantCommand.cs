namespace Words.Engine;

/// <summary>A command that acts and goes on at once.</summary>
public abstract class InstantCommand : FlowCommand
{
    protected abstract void Act();

    protected sealed override void OnEnter()
    {
        Act();
        Continue();
    }
}
