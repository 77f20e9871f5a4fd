/*
 * Checks flowcharts: blocks of commands that run next to each other, nested branches, stopping,
 * and reading from JSON. Start spawns a flowchart and runs one frame, so the first commands have
 * been entered when it returns. Say writes to Calls and moves on at once, while Gate stays until
 * the test opens it and writes "left" when it is left. Order in Calls therefore shows the flow.
 */
using System.Text.Json;

namespace Words.Tests;

public sealed class FlowchartTests : EngineTest
{
    [Fact]
    public void BlocksRunSideBySideAndBranchesRunToTheirEnd()
    {
        Start(
            new FlowBlock
            {
                Commands =
                [
                    Note("a"),
                    new If
                    {
                        Condition = new Answer(false),
                        Then = [Note("then")],
                        Else = [new If { Condition = new Answer(true), Then = [new WaitForSeconds { Seconds = 1 }, Note("else if")] }],
                    },
                    Note("z"),
                ],
            },
            new FlowBlock { Commands = [Note("b")] });
        // The wait inside the first block does not hold up the second.
        AssertCalls("a", "b");
        Run(1.1f);
        // "z" comes last, since the outer If is done only when the If nested in its Else has
        // finished its wait.
        AssertCalls("else if", "z");
    }

    [Fact]
    public void AContinueFromACommandThatWasLeftIsIgnored()
    {
        var (first, second, third) = (new Gate(Calls), new Gate(Calls), new Gate(Calls));
        Start(
            new FlowBlock { Name = "Slow", Commands = [first, new If { Condition = new Answer(true), Then = [second] }, Note("end")] },
            new FlowBlock { Commands = [third, new StopBlock { Block = "Slow" }] });
        first.Open();
        // The first gate has already been left, so this must not push the block past the second
        // gate.
        first.Open();
        AssertCalls("left");
        // Leaving the third gate writes one "left". StopBlock then ends "Slow", which leaves the
        // second gate and writes the other.
        third.Open();
        // The stopped block must not go on to "end".
        second.Open();
        AssertCalls("left", "left");
    }

    [Fact]
    public void DestroyingAFlowchartLeavesItsCommands()
    {
        var gate = new Gate(Calls);
        Start(new FlowBlock { Commands = [gate, Note("end")] }).Node.Destroy();
        Frame();
        // Destroying has already left the gate, so opening it now neither reaches "end" nor
        // reports a second exit.
        gate.Open();
        AssertCalls("left");
    }

    /// <summary>
    /// An unknown command, an unknown property, and a StopBlock that names no block.
    /// </summary>
    [Theory]
    [InlineData("""{ "Type": "WaitForNothing" }""")]
    [InlineData("""{ "Type": "WaitForSeconds", "Secs": 1 }""")]
    [InlineData("""{ "Type": "StopBlock" }""")]
    public void AMiswrittenCommandIsRefused(string command) =>
        Assert.Throws<JsonException>(() => Flowchart.Read($$"""[{ "Commands": [{{command}}] }]""", typeof(WordsApp).Assembly));

    private Flowchart Start(params FlowBlock[] blocks)
    {
        var flowchart = Scenes.Spawn(new Flowchart(blocks));
        Frame();
        return flowchart;
    }

    private Say Note(string text) => new(Calls, text);

    private sealed class Say(List<string> calls, string text) : InstantCommand
    {
        protected override void Act() => calls.Add(text);
    }

    private sealed class Gate(List<string> calls) : FlowCommand
    {
        public void Open() => Continue();

        /// <summary>
        /// Not calling Continue here is what keeps the flow waiting at the gate.
        /// </summary>
        protected override void OnEnter() => OnExit(() => calls.Add("left"));
    }

    private sealed class Answer(bool answer) : FlowCondition
    {
        public override bool Evaluate() => answer;
    }
}
