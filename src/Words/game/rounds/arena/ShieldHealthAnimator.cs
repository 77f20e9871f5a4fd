/*
 * Listens to a character's health and turns each difference into a label that drifts up and fades.
 * The handler writes the text first and then fires a trigger, whose animation picks the colour and
 * plays Float. One label serves all changes, so a new one replaces the text of a change still in
 * flight.
 */
using System.Globalization;

namespace Words.Gameplay;

/// <summary>Floats each change of a participant's health up from the shield.</summary>
public sealed class ShieldHealthAnimator(PlayerCharacterView playerView) : Component
{
    public const string ADD_HEALTH_TRIGGER = "AddHealth";
    public const string SUBTRACT_HEALTH_TRIGGER = "SubtractHealth";
    public const string ADD_HEALTH_FORMAT = "+{0}";
    /// <summary>
    /// Needs no sign, since the difference is already negative: 5 to 2 gives "-3", while 2 to 5
    /// gives "+3" through the other format.
    /// </summary>
    public const string SUBTRACT_HEALTH_FORMAT = "{0}";

    private const float DURATION = 1.3f;

    private readonly Animator m_Animator = new();
    private readonly UILabel m_Label = Kit.Text(size: TextSize.HEADING, color: Color.Clear).Outlined(Palette.Night).Sized(200, 80);

    public static ShieldHealthAnimator Create(PlayerCharacterView playerView) => new ShieldHealthAnimator(playerView).Template();

    protected override void FirstFrame()
    {
        // The character is read once, so a view that has none by the first frame floats no
        // numbers.
        if (playerView.PlayerCharacter is { } player)
            this.Listen(player.OnHealthChanged, HandleHealthChanged);
    }

    private ShieldHealthAnimator Template() => this.Holding(m_Label).With(m_Animator
        .On(ADD_HEALTH_TRIGGER, () => Float(Palette.Green))
        .On(SUBTRACT_HEALTH_TRIGGER, () => Float(Palette.Red)));

    private Sequence Float(Color color)
    {
        // Undoes the end of the previous float, which leaves the label at 130 and fully
        // transparent.
        m_Label.At(40, 70).Color = color;
        return Tween.Sequence(this)
            .Append(m_Label.TweenY(130, DURATION))
            .Join(m_Label.TextMesh.TweenAlpha(0, DURATION).Eased(Ease.InCubic));
    }

    private void HandleHealthChanged(PlayerCharacter character, int previous, int current)
    {
        // Unchanged health would otherwise float a "0" in red.
        if (current == previous)
            return;
        var (format, trigger) = current > previous
            ? (ADD_HEALTH_FORMAT, ADD_HEALTH_TRIGGER)
            : (SUBTRACT_HEALTH_FORMAT, SUBTRACT_HEALTH_TRIGGER);
        m_Label.SetRawText(string.Format(CultureInfo.InvariantCulture, format, current - previous));
        m_Animator.SetTrigger(trigger);
    }
}
