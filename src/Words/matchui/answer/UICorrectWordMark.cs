namespace Words.UI;

/// <summary>The check mark that pulses over the last part of a found word.</summary>
public sealed class UICorrectWordMark : TweenOwner
{
    private const float OFFSET_Y = 70;
    private const float POP_DURATION = 0.2f;
    private const float PULSE_DELAY = 0.4f;
    private const float PULSE_STRENGTH = 0.35f;
    private const float PULSE_DURATION = 0.7f;

    public Event OnCheckmarkPulseCompleted { get; } = new();

    public static UICorrectWordMark Create() => new UICorrectWordMark().Hidden().Holding(
        new ParticleSystem(Art.Effect("sparkle")) { Color = Palette.Green, StartSize = 56, StartSpeed = 620, Drag = 3, BurstOnEnable = 12 },
        Kit.Pill(72, 72, Palette.Text).Holding(Kit.Pill(62, 62, Palette.Green), Kit.Glyph("check", 42, Palette.Go.Ink)));

    /// <summary>The target's parent must lie where the mark's does.</summary>
    public void ShowCheckmark(IElement target)
    {
        Node.Position = target.Node.Position + new Vector2(0, OFFSET_Y);
        this.Scaled(0).Node.SetActive(true);
        Own(Tween.Sequence(this)
            .Append(this.TweenScale(1, POP_DURATION).Eased(Ease.OutBack))
            .Insert(PULSE_DELAY, this.PunchScale(PULSE_STRENGTH, PULSE_DURATION))
            .OnComplete(HandlePulseCompleted));
    }

    /// <summary>A pulse that is cut short is not reported.</summary>
    public void HideCheckmark()
    {
        ClearTween();
        Node.SetActive(false);
    }

    private void HandlePulseCompleted()
    {
        OnCheckmarkPulseCompleted.Invoke();
        HideCheckmark();
    }
}
