namespace Words;

/// <summary>A command that waits for one of the game's events.</summary>
public abstract class ListeningCommand : FlowCommand
{
    protected static WordsApp App => WordsApp.Instance;
    protected static UIManager Panels => UIManager.Instance;

    /// <summary>Adds the listener until the command is left. Without a source it goes on at once.</summary>
    protected void ListenOrContinue<TListener>(EventBase<TListener>? source, TListener listener) where TListener : Delegate
    {
        if (source is null)
            Continue();
        else
            Listen(source, listener);
    }

    /// <summary>Adds the listener until the command is left.</summary>
    protected void Listen<TListener>(EventBase<TListener>? source, TListener listener) where TListener : Delegate
    {
        source?.AddListener(listener);
        OnExit(() => source?.RemoveListener(listener));
    }
}
