/*
 * Draws a calendar day's number on a round slab and shows its state by colour, lock icon and
 * swaying. The constructor builds the parts and registers the sway, and Initialize may then be
 * called again for another day or state.
 */
using System.Globalization;

namespace Words.UI;

/// <summary>A round badge with a day's number, which sways unless the day is locked.</summary>
public sealed class SmallDayCounter : Component
{
    private const string SWAY_TRIGGER = "Sway";

    private readonly Animator m_Animator = new();
    private readonly Box m_ButtonBg;
    private readonly UILabel m_Day;
    private readonly Image m_Locked;

    public SmallDayCounter()
    {
        m_ButtonBg = Kit.Slab(150, 150, radius: 75).With(this, m_Animator).Holding(
            m_Day = Kit.Text(size: TextSize.HEADING).Fill(),
            m_Locked = Kit.Icon("lock", 64).Bottom(-12).Right(-8));
        // Starts at -6 so that the endless yoyo swings evenly between -6 and 6.
        m_Animator.On(SWAY_TRIGGER, () => this.Rotated(-6).TweenRotation(6, 0.9f).Loops(Tween.FOREVER, LoopType.Yoyo));
    }

    public void Initialize(int day, bool locked, bool currentDay)
    {
        var tone = currentDay ? Palette.Reward : Palette.Card;
        m_ButtonBg.Toned(tone);
        m_Day.Color = tone.Ink;
        m_Day.SetRawText(day.ToString(CultureInfo.InvariantCulture));
        // Today's badge shows no lock, even when locked is true.
        m_Locked.Node.SetActive(locked && !currentDay);
        m_Animator.Enabled = !locked;
        m_Animator.SetTrigger(SWAY_TRIGGER);
    }
}
