/*
 * Carries a match's start record, its events and the state machine of its rounds, while subclasses
 * supply the UI and the event bindings. Tick has to be called regularly to drive the machine, and
 * Uninitialize unbinds the events before it unloads the UI.
 */
namespace Words.Gameplay;

public enum EGameEndReason { QuitGame, GameLost, GameWon }

/// <summary>The half of a match that lives outside its scene: the start record, the match-wide events and the round states.</summary>
public abstract class AGame(int id)
{
    /// <summary>
    /// Remembers only states entered through ForceTransitionTo; a transition made directly on the
    /// machine does not show up here.
    /// </summary>
    private GameStateId m_LastEnteredState = GameStateId.Invalid;

    public Event OnLevelStart { get; } = new();
    public Event<EGameEndReason> OnGameEnd { get; } = new();
    public Event<GameController> OnGameControllerAssigned { get; } = new();
    public Event<int> OnBeforeLevelStart { get; } = new();
    public Event<int> OnLevelComplete { get; } = new();
    public Event<int> OnLevelLoaded { get; } = new();

    public int ID { get; } = id;
    public ProtoGameData CurrentGameData { get; set; } = new();
    public FiniteStateMachine GameStateMachinePublic => GameStateMachine;
    public virtual GameType GameType => GameType.Invalid;
    public virtual string GameSceneName => "Unknown";

    protected FiniteStateMachine GameStateMachine { get; } = new();

    public virtual void Initialize() { }

    public virtual void Uninitialize()
    {
        UnbindEvents();
        UnloadUI();
    }

    public virtual void ForceQuitGame() => OnGameEnd.Invoke(EGameEndReason.QuitGame);

    public void Tick() => GameStateMachine.Update();

    public void ForceTransitionTo(GameStateId state)
    {
        if (state == m_LastEnteredState)
            return;
        // Stored before the transition, so that a request for the same state made while it is
        // being entered is ignored.
        m_LastEnteredState = state;
        GameStateMachine.TransitionTo((int)state);
    }

    protected abstract void LoadUI();

    protected abstract void UnloadUI();

    protected abstract void BindEvents();

    protected abstract void UnbindEvents();
}
