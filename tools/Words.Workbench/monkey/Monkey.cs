/*
 * Feeds a Driver with random deeds for a stretch of game time. Play fills an urn with weighted
 * deeds, then draws one after another and lets a random number of frames pass after each. The
 * deeds act through the Driver and leave notes in a short trail, which tells what led to a
 * failure. The choices come from one seeded Random, so adding, dropping or reordering a single
 * draw changes what a seed plays.
 */
namespace Words.Workbench;

/// <summary>Does at random all that a player and their device can do to the game. One seed always gives the same deeds.</summary>
public sealed class Monkey(Driver game, int seed)
{
    private const int REMEMBERED_DEEDS = 12;

    private readonly Random m_Random = new(seed);
    private readonly Queue<string> m_Trail = new();
    /// <summary>
    /// Counts only while Play is subscribed to AfterFrame, and carries on from one call of Play to
    /// the next.
    /// </summary>
    private int m_Frames;

    /// <summary>What closes the game and starts it again. Without it, the game is never restarted.</summary>
    public Action? Restart { get; init; }

    /// <summary>The last deeds, oldest first.</summary>
    public IEnumerable<string> Trail => m_Trail;

    /// <summary>
    /// A factor of 0, 1, 1 or 4 is drawn once for each deed, so a weight of 8 becomes 0, 8 or 32
    /// places in the urn. The TapButton appended at the end keeps the urn from being empty when
    /// each factor is 0.
    /// </summary>
    public void Play(float seconds)
    {
        (int Weight, Action Do)[] deeds =
        [
            (90, TapButton), (30, TapPart), (24, TapAnywhere), (20, DoubleClick), (20, TapTwoButtons), (12, Drag), (10, Back),
            (8, TapThenBack), (4, TapWithBack), (24, SpellWord), (10, SpellLevel), (8, SkipClock), (4, SwitchAway),
            (2, Idle), (1, RestartGame),
        ];
        // Each seed has its own habits: one that never goes back gets deep into a topic, one that never spells runs out of time.
        var urn = deeds.SelectMany(deed => Enumerable.Repeat(deed.Do, deed.Weight * Pick([0, 1, 1, 4]))).Append(TapButton).ToList();
        game.AfterFrame += CountFrame;
        // The end is checked only between deeds, so a long last deed can run past it.
        for (float end = m_Frames + seconds / Driver.FRAME; m_Frames < end;)
        {
            Pick(urn)!();
            // The added 1 makes time pass even after a deed that did nothing; otherwise the loop
            // might not end. A pick of 3 gives 1 to 3 frames.
            game.Frames(1 + m_Random.Next(Pick([3, 20, 60])));
        }
        game.AfterFrame -= CountFrame;
    }

    private void CountFrame() => m_Frames++;

    /// <summary>
    /// An empty list yields the default, null for a button or a part, and uses up no random number.
    /// </summary>
    private T? Pick<T>(IReadOnlyList<T> items) => items.Count == 0 ? default : items[m_Random.Next(items.Count)];

    private (int X, int Y) AnyPoint() => (m_Random.Next(Screen.WIDTH), m_Random.Next(Screen.HEIGHT));

    private void Note(string deed)
    {
        m_Trail.Enqueue($"{m_Frames * Driver.FRAME:0.00} s: {deed}");
        if (m_Trail.Count > REMEMBERED_DEEDS)
            m_Trail.Dequeue();
    }

    private void Tap(string what, int x, int y)
    {
        // Noted before the tap, so that a tap that makes the game throw is still in the trail.
        Note($"tap {what} at {x} {y}");
        game.Tap(x, y);
    }

    private void Tap(SeenButton? button)
    {
        if (button is not null)
            Tap(button.Name, button.X, button.Y);
    }

    // Locked buttons outnumber the open ones in the lists, and would keep the monkey from getting anywhere.
    private SeenButton? AnyButton() => m_Random.Next(8) == 0 ? Pick(game.Buttons()) : Pick(game.Buttons().FindAll(seen => seen.Enabled));

    private void TapButton() => Tap(AnyButton());

    private void TapPart()
    {
        if (Pick(game.Parts()) is { } part)
            Tap($"\"{part.Text}\"", part.X, part.Y);
    }

    private void TapAnywhere()
    {
        var (x, y) = AnyPoint();
        Tap("anything", x, y);
    }

    private void DoubleClick()
    {
        var button = AnyButton();
        TapInHaste(button, button);
    }

    /// <summary>
    /// Both buttons are chosen before the first tap, so the second may have moved or gone by the
    /// time it is tapped.
    /// </summary>
    private void TapTwoButtons() => TapInHaste(AnyButton(), AnyButton());

    private void TapInHaste(SeenButton? first, SeenButton? second)
    {
        Tap(first);
        // Next(1) is 0, so at least half the time no frames are run here between the taps;
        // otherwise there are up to 14.
        game.Frames(m_Random.Next(Pick([1, 15])));
        Tap(second);
    }

    private void Drag()
    {
        var (from, to) = (m_Random.Next(2) == 0 && AnyButton() is { } button ? (button.X, button.Y) : AnyPoint(), AnyPoint());
        Note($"drag from {from} to {to}");
        game.Drag(from.X, from.Y, to.X, to.Y);
    }

    private void Back()
    {
        Note("back");
        game.Back();
    }

    private void TapThenBack()
    {
        TapButton();
        game.Frames(m_Random.Next(Pick([1, 15])));
        Back();
    }

    private void TapWithBack()
    {
        // Subscribed for this one tap only. Back is pressed after the frame in which the pointer
        // went down, while the tap is still running.
        game.AfterFrame += PressBackAtRelease;
        TapButton();
        Note("back in the same frame");
        game.AfterFrame -= PressBackAtRelease;
    }

    private void PressBackAtRelease()
    {
        if (game.Host.Input.WentDown)
            game.Host.Input.PressBack();
    }

    private void SpellWord()
    {
        Note("spell a word");
        game.TrySpell();
    }

    private void SpellLevel()
    {
        Note("spell every word");
        while (game.TrySpell())
            game.Wait(1);
    }

    private void SkipClock()
    {
        // The span may be negative, which turns the clock back by an hour and a half; the longest,
        // 60,000 minutes, is over 41 days.
        var span = TimeSpan.FromMinutes(Pick([5, 61, 61, 61, 300, 1500, 60_000, -90]));
        Note($"move the clock by {span}");
        game.Skip(span);
    }

    private void SwitchAway()
    {
        Note("minimise and come back");
        game.Host.SetFocus(false);
        game.Host.SetPaused(true);
        game.Host.SetPaused(false);
        game.Host.SetFocus(true);
    }

    private void Idle()
    {
        Note("do nothing");
        game.Wait(game.RunningMatch is WordsGameController_TimeChallenge ? 62 : 4);
    }

    private void RestartGame()
    {
        if (Restart is null)
            return;
        Note("restart");
        Restart();
    }
}
