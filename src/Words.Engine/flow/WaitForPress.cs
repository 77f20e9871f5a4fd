namespace Words.Engine;

/// <summary>Goes on at the next press anywhere, and leaves that press to whatever it was meant for.</summary>
public sealed class WaitForPress : FlowCommand
{
    protected override void OnEnter() => ContinueAfter(Wait.Until(static () => Host.Current.Input.WentDown));
}
