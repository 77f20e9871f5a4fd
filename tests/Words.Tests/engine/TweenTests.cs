/*
 * Checks the timing, callbacks and end values of tweens, sequences and the animator that plays
 * them. Each test gets a fresh node at the origin, sets up motion on it and then runs a stated
 * number of seconds. Positions are compared partway as well as at the end, because many faults in
 * delay, looping or rewinding would still reach the right final value.
 */
namespace Words.Tests;

public sealed class TweenTests : EngineTest
{
    private readonly Node m_Node;

    public TweenTests() => m_Node = Scenes.Spawn(new Node());

    [Fact]
    public void The_start_value_and_start_callback_come_after_the_delay()
    {
        m_Node.TweenX(200, 1).Eased(Ease.Linear).Delay(0.5f).OnStart(() => Calls.Add("start")).OnComplete(() => Calls.Add("done"));
        Run(0.4f);
        // X is moved during the delay, and the tween reads its start only when the delay ends at
        // 0.5 s. At 1.0 s it is halfway from 100 to 200, hence 150.
        m_Node.X = 100;
        AssertCalls();

        Run(0.6f);
        Assert.Equal(150, m_Node.X, 0.1);
        Run(0.5f);
        AssertCalls("start", "done");
        Assert.Equal(200, m_Node.X);
    }

    [Theory]
    [InlineData(LoopType.Restart, 2.5f, 10)]
    [InlineData(LoopType.Yoyo, 7.5f, 0)]
    [InlineData(LoopType.Incremental, 12.5f, 20)]
    public void Loops(LoopType type, float earlyInSecondLoop, float atEnd)
    {
        m_Node.TweenX(10, 1).Eased(Ease.Linear).Loops(2, type);
        // This is a quarter into the second loop: Restart gives 2.5, Yoyo comes back from 10 to
        // 7.5, and Incremental goes on from 10 to 12.5.
        Run(1.25f);
        Assert.Equal(earlyInSecondLoop, m_Node.X, 0.01);
        Run(1);
        Assert.Equal(atEnd, m_Node.X);
    }

    [Fact]
    public void Killing_is_silent_completing_calls_back_now_and_a_dead_target_is_harmless()
    {
        m_Node.TweenX(1, 1).OnComplete(() => Calls.Add("killed")).Kill();
        // Complete skips the three-second delay, sets Y to 5 and calls back before it returns. The
        // killed tween leaves X at 0.
        m_Node.TweenY(5, 1).Delay(3).OnComplete(() => Calls.Add("completed")).Complete();
        m_Node.TweenScale(2, 1).OnComplete(() => Calls.Add("dead"));
        AssertCalls("completed");
        Assert.Equal(new Vector2(0, 5), m_Node.Position);

        m_Node.Destroy();
        Run(5);
        AssertCalls();
    }

    [Fact]
    public void Callbacks_fire_in_creation_order_and_may_kill_and_make_tweens()
    {
        Tween? victim = null;
        Tween.Call(null, 0.1f, () =>
        {
            // The victim is due in the same frame but later in creation order, so it can still be
            // stopped. The tween made here runs after "third", which was created before it.
            victim!.Kill();
            Tween.Call(null, 0, () => Calls.Add("made"));
        });
        victim = Tween.Call(null, 0.1f, () => Calls.Add("victim"));
        Tween.Call(null, 0.1f, () => Calls.Add("third"));
        Run(0.2f);
        AssertCalls("third", "made");
    }

    [Fact]
    public void A_kept_tween_rewinds_even_from_the_start_and_plays_again()
    {
        var tween = m_Node.TweenX(10, 0.5f).Kept().Pause().OnRewind(() => Calls.Add("rewound")).OnComplete(() => Calls.Add("done"));
        // There is nothing to run back from at the start, yet the rewind callback still comes.
        tween.Rewind();
        Frame();
        AssertCalls("rewound");

        tween.Play();
        Run(1);
        // Rewind plays backwards over the tween's own half second instead of jumping: X is between
        // 1 and 9 halfway, and "rewound" comes when it reaches 0.
        tween.Rewind();
        Run(0.25f);
        Assert.InRange(m_Node.X, 1, 9);
        Run(0.5f);
        AssertCalls("done", "rewound");
        Assert.Equal(0, m_Node.X);
    }

    [Fact]
    public void A_step_ends_quietly_with_its_own_target_and_its_sequence_goes_on()
    {
        Tween.Sequence().Append(m_Node.TweenX(10, 1).OnComplete(() => Calls.Add("step"))).AppendCallback(() => Calls.Add("end"));
        // The step's target dies before it has run, so "step" is never written, but the sequence
        // still reaches the callback after it.
        m_Node.Destroy();
        Run(1.1f);
        AssertCalls("end");
    }

    [Fact]
    public void A_kept_tween_that_completes_itself_calls_back_once()
    {
        var sequence = Tween.Sequence();
        // The sequence calls Complete on itself from its last step, so it finishes by two routes
        // at once and must still report only one completion.
        sequence.AppendCallback(sequence.Complete).Kept().OnComplete(() => Calls.Add("done"));
        Frame();
        AssertCalls("done");
    }

    [Fact]
    public void A_trigger_set_on_entering_a_state_replaces_that_state()
    {
        var animator = m_Node.Add(new Animator()).On("A", () => m_Node.TweenX(10, 1)).On("B", () => m_Node.TweenY(10, 1));
        // Setting B while A is being entered drops A's tween, which is why X is still 0 at the
        // end.
        animator.StateEntered += state => animator.SetTrigger(state == "A" ? "B" : "");
        animator.SetTrigger("A");
        Run(1);
        Assert.Equal(new Vector2(0, 10), m_Node.Position);
    }

    [Fact]
    public void A_looped_sequence_plays_its_steps_in_turn_each_time()
    {
        // One loop lasts 1 s: X and Y start together, the callback comes at 0.5 s, then a pause
        // and the second X tween take 0.25 s each. The second loop must start from X near 0 and
        // not from 30, or the callback and the check at 1.05 s would see other values.
        Tween.Sequence(m_Node).Append(m_Node.TweenX(10, 0.5f)).Join(m_Node.TweenY(4, 0.25f)).AppendCallback(() => Calls.Add($"{m_Node.X} {m_Node.Y}"))
            .AppendInterval(0.25f).Append(m_Node.TweenX(30, 0.25f)).Loops(2).OnComplete(() => Calls.Add($"end {m_Node.X}"));
        Run(1.05f);
        Assert.InRange(m_Node.X, 0, 5);
        Run(1);
        AssertCalls("10 4", "10 4", "end 30");
    }
}
