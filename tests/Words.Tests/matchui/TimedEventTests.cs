/*
 * Runs the timed word event on a gallery page and records its three signals in one list, so that
 * both their number and their order can be checked. xUnit builds the class anew for each test
 * case, so each starts with an empty list and a countdown already running for the letters "Ka".
 */
namespace Words.Tests;

public sealed class TimedEventTests : MatchTest
{
    private readonly UITimedEvent m_Box;
    private readonly List<string> m_Raised = [];

    public TimedEventTests()
    {
        Gallery.Page(m_Box = new UITimedEvent().Build());
        m_Box.OnSuccess.AddListener(() => m_Raised.Add("success"));
        m_Box.OnEventEnded.AddListener(() => m_Raised.Add("ended"));
        m_Box.OnTimeOut.AddListener(() => m_Raised.Add("timeout"));
        m_Box.SetUp(EShapeType.Hexagon, "Ka");
        m_Box.StartCountdown();
    }

    [Theory]
    [InlineData("Kawa", "success ended")]
    [InlineData("akara", "ended")]
    public void TheFirstWordFoundEndsTheEvent(string word, string raised)
    {
        // "akara" contains the letters but does not begin with them: it ends the event without
        // success, and "Kawa" then comes too late to count.
        m_Box.CheckCompleted(word);
        m_Box.CheckCompleted("Kawa");
        // The countdown runs out between 11.9 and 12.1 seconds, so this wait would also expose a
        // timeout left running after the event had ended.
        Game.Wait(13);

        Assert.Equal(raised, string.Join(' ', m_Raised));
    }

    [Fact]
    public void EvenUnderAPopupTheEventTimesOutAndAWordAfterThatIsNotJudged()
    {
        UISimplePopup.Open(EPopupMode.Ok, "simple_yes", "simple_no", _ => { });
        Game.Wait(11.9f);
        Assert.True(Game.Host.Pointer.IsBlocked(m_Box.Node.WorldCenter));
        Assert.Empty(m_Raised);

        Game.Wait(0.2f);
        m_Box.CheckCompleted("Kawa");
        Assert.Equal(["timeout"], m_Raised);
    }

    [Fact]
    public void ABoxClosedWhileItOpensEndsClosed()
    {
        m_Box.SetEventPanelShown(true, null);
        Game.Wait(0.3f);
        Assert.True(Game.Shows("Ka"));

        m_Box.SetEventPanelShown(false, () => m_Raised.Add("closed"));
        Game.Wait(1);
        Assert.False(Game.Shows("Ka"));
        Assert.Equal(["closed"], m_Raised);
    }
}
