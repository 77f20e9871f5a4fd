namespace Words;

/// <summary>A state of the hub's menu machine. It takes its panels on entry and releases them on leaving.</summary>
public abstract class BaseMenuState(MenuStateId stateId) : BaseState((int)stateId)
{
    private Action? m_Unbind;

    /// <summary>Raised with the next state's id when this one is left.</summary>
    public Event<int> OnStateChanged { get; } = new();

    protected static UICarouselMenuPanel? MenuCarousel => Panels.GetPanel<UICarouselMenuPanel>(PanelID.CarouselMainMenu);
    protected static WordsApp App => WordsApp.Instance;
    protected static UIManager Panels => UIManager.Instance;

    public override void OnEnterState(int prevState)
    {
        Log.Info("EnterState : " + (MenuStateId)StateId);
        base.OnEnterState(prevState);
    }

    public override void OnLeaveState(int newState)
    {
        Log.Info("OnLeaveState : " + (MenuStateId)StateId);
        m_Unbind?.Invoke();
        m_Unbind = null;
        base.OnLeaveState(newState);
        OnStateChanged.Invoke(newState);
    }

    protected virtual void LoadUI() { }

    /// <summary>Adds the listener until the state is left.</summary>
    protected void Listen<TListener>(EventBase<TListener> source, TListener listener) where TListener : Delegate
    {
        source.AddListener(listener);
        m_Unbind += () => source.RemoveListener(listener);
    }

    protected void Open(MenuStateId menu)
    {
        Parent!.TransitionTo((int)menu);
        App.Analytics.LogMenuStateEntered(menu);
    }

    protected void BackToMainMenu() => Open(MenuStateId.MainMenu);
}
