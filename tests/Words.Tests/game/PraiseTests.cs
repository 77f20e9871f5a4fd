/*
 * Checks how long a praise message stays up and that it reports its end exactly once. Every
 * manager made here adds to the same counter when its message is over, so the counter shows both
 * missing and doubled callbacks.
 */
namespace Words.Tests;

public sealed class PraiseTests : IDisposable
{
    /// <summary>
    /// The two values take the chance out of the draw: one always gives the short message of 2 s,
    /// the other the full one of 5 s.
    /// </summary>
    private const int ALWAYS = 100, NEVER = -1;

    private readonly Driver m_Game = Driver.OnStage();
    private int m_Continued;

    public void Dispose() => m_Game.Dispose();

    [Theory]
    [InlineData(ALWAYS, 2)]
    [InlineData(NEVER, 5)]
    public void APraiseEndsOnceAfterItsUnpausedTime(int shortChance, float seconds)
    {
        var praise = Praise(shortChance);
        praise.TryShowMessage();
        // The paused second must not count. If it did, the text would already be gone at the check
        // 0.1 s before the end.
        TimeManagement.Get().SetPauseState(true);
        m_Game.Wait(1);
        TimeManagement.Get().SetPauseState(false);
        m_Game.Wait(seconds - 0.1f);
        // Asking again while a message is up neither restarts it nor adds a second callback.
        praise.TryShowMessage();
        Assert.Equal((0, true), (m_Continued, m_Game.Look().Texts.Any()));

        m_Game.Wait(6);

        Assert.Equal((1, false), (m_Continued, m_Game.Look().Texts.Any()));
    }

    [Fact]
    public void NoPraiseBlocksTheOnesAfterIt()
    {
        var (brief, full) = (Praise(ALWAYS), Praise(NEVER));
        foreach (var praise in new[] { full, brief, brief, full, full })
        {
            praise.TryShowMessage();
            m_Game.Wait(0.4f);
            // The tap ends the message early. The five rounds take only 2 s in all, so a full
            // message of 5 s could not end by itself in time.
            m_Game.Tap(540, 1700);
        }

        Assert.Equal(5, m_Continued);
    }

    private MessagePraiseManager Praise(int shortChance)
    {
        var praise = new MessagePraiseManager { PercentMessageDisplay = ALWAYS, PercentMessageShortenedDisplay = shortChance };
        praise.Initalize(() => m_Continued++, defaultProperties: true);
        return praise;
    }
}
