/*
 * Pins down the order and lifetime of listeners on Event. A and B append their letter to m_Heard,
 * and Raise clears it first, so the returned string is the exact order of one raise.
 */
namespace Words.Tests;

public sealed class EventTests
{
    private readonly Event m_Event = new();
    private string m_Heard = "";

    [Fact]
    public void AListenerRunsOncePerAdditionAndRemovalTakesTheLast()
    {
        var binder = new EventBinder();
        binder.Bind(m_Event, A);
        binder.Bind(m_Event, B);
        binder.Bind(m_Event, A);
        Assert.Equal("ABA", Raise());

        // Taking the first A instead would leave BA.
        binder.UnBind(m_Event, A);
        Assert.Equal("AB", Raise());
    }

    [Fact]
    public void ChangesDuringARaiseTakeEffectAtTheNext()
    {
        // The raise goes on with the listeners it began with: A still runs although it was
        // removed, and B waits for the next raise.
        m_Event.AddListener(() =>
        {
            m_Event.RemoveAllListeners();
            m_Event.AddListener(B);
        });
        m_Event.AddListener(A);

        Assert.Equal("A", Raise());
        Assert.Equal("B", Raise());
    }

    [Fact]
    public void NeighbouringInvokeOnceListenersAreAllDropped()
    {
        m_Event.AddListener(A, invokeOnce: true);
        m_Event.AddListener(B, invokeOnce: true);
        // C stays to show that dropping two neighbours skips neither of them nor the listener
        // behind them.
        m_Event.AddListener(() => m_Heard += "C");

        Assert.Equal("ABC", Raise());
        Assert.Equal("C", Raise());
    }

    [Fact]
    public void ARemovalForgetsTheFirstAdditionOfItsListener()
    {
        m_Event.AddListener(A);
        m_Event.AddListener(A, invokeOnce: true);
        m_Event.RemoveListener(A);

        // What remains is the addition marked invokeOnce, so A runs one more time and then no
        // more.
        Assert.Equal("A", Raise());
        Assert.Equal("", Raise());
    }

    [Fact]
    public void ThreadsThatAddAtOnceLoseNoListener()
    {
        var typed = new Event<int>();
        int sum = 0;
        Parallel.For(0, 2000, _ => typed.AddListener(value => sum += value));

        typed.Invoke(5);

        // The adding is parallel but the raise isn't, so the sum needs no lock: 2000 listeners
        // times 5.
        Assert.Equal(10_000, sum);
    }

    private void A() => m_Heard += "A";

    private void B() => m_Heard += "B";

    private string Raise()
    {
        m_Heard = "";
        m_Event.Invoke();
        return m_Heard;
    }
}
