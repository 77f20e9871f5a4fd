/*
 * Checks the order in which a finite state machine calls its states and its listener during a
 * transition. The constructor registers states 0 and 1, adds a listener and enters state 0, so a
 * test starts with state 0 current. The nested State and the listener write to the same Calls
 * list, which lets AssertCalls compare their relative order.
 */
namespace Words.Tests;

public sealed class StateMachineTests : CoreTest
{
    private readonly FiniteStateMachine m_Machine = new();

    public StateMachineTests()
    {
        m_Machine.AddState(new State(0, Calls));
        m_Machine.AddState(new State(1, Calls));
        // Added before the first transition, so that "changed 0" is recorded too and consumed by
        // the assertion below.
        m_Machine.OnStateChanged.AddListener(id => Calls.Add($"changed {id}"));
        m_Machine.TransitionTo(0);
        AssertCalls("enter 0 from -1", "changed 0");
    }

    [Fact]
    public void TheNewStateIsCurrentWhileTheOldOneLeaves()
    {
        m_Machine.TransitionTo(1);

        AssertCalls("leave 0 for 1 in 1", "enter 1 from 0", "changed 1");
    }

    [Fact]
    public void ReEnteringIsRefused()
    {
        m_Machine.TransitionTo(0);

        AssertCalls();
        Assert.Equal(["FSM ERROR: ReEnter the same state !"], Logged.Errors);
    }

    [Fact]
    public void AnUnknownIdGoesByWayOfNoState()
    {
        m_Machine.TransitionTo(42);
        // No state has id 42, so the machine first drops to -1 with no current state, which leaves
        // the text after "in " empty.
        AssertCalls("leave 0 for -1 in ", "changed -1", "changed 42");

        m_Machine.TransitionTo(1);
        AssertCalls("enter 1 from -1", "changed 1");
    }

    [Fact]
    public void ATransitionFromWithinAnEntryIsHeardFirstAndWins()
    {
        m_Machine.AddState(new State(2, Calls) { MovesOnTo = 1 });

        m_Machine.TransitionTo(2);

        // State 2 moves on inside its own entry, before the outer transition has announced itself.
        // Hence "changed 1" comes before "changed 2", although state 1 stays current.
        AssertCalls("leave 0 for 2 in 2", "enter 2 from 0", "leave 2 for 1 in 1", "enter 1 from 2", "changed 1", "changed 2");
        Assert.Equal(1, m_Machine.CurrentState!.StateId);
    }

    [Fact]
    public void TheFirstStateOfAnIdStaysUntilItIsRemoved()
    {
        var first = m_Machine.FindState(1)!;
        m_Machine.AddState(new State(1, Calls));
        Assert.Same(first, m_Machine.FindState(1));

        m_Machine.RemoveState(first);
        m_Machine.RemoveState(first);

        Assert.Null(m_Machine.FindState(1));
        // One error for adding a second state with id 1, one for removing the same state twice.
        Assert.Equal(2, Logged.Errors.Count());
    }

    private sealed class State(int id, List<string> calls) : BaseState(id)
    {
        public int? MovesOnTo { get; init; }

        public override void OnEnterState(int prevState)
        {
            calls.Add($"enter {StateId} from {prevState}");
            if (MovesOnTo is { } next)
                Parent!.TransitionTo(next);
        }

        public override void OnLeaveState(int newState) => calls.Add($"leave {StateId} for {newState} in {Parent!.CurrentState?.StateId}");
    }
}
