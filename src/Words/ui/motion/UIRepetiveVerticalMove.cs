namespace Words.UI;

/// <summary>Moves its node to another height and back, on request.</summary>
public sealed class UIRepetiveVerticalMove(float targetPositionY, float moveDuration, Curve? ease = null) : TweenOwner
{
    /// <summary>A callback replaces that of an earlier call.</summary>
    public void MoveDown(Action? onDone = null)
    {
        if (onDone is not null)
            Running?.OnComplete(onDone);
        Running?.Play();
    }

    /// <summary>A callback joins those of earlier calls, which run again.</summary>
    public void MoveUp(Action? onDone = null) => Running?.OnRewind(onDone).Rewind();

    protected override void OnEnable() =>
        Own(this.TweenY(targetPositionY, moveDuration).Eased(ease ?? Curve.EaseInOut(0, 0, 1, 1)).Kept().Pause());
}
