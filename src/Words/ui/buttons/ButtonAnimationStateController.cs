namespace Words.UI;

public enum EAnimationCondition { Always, BeforeFirstStart, AfterFirstStart }

/// <summary>Lets a button's animator run only on the player's first start, or only after it.</summary>
public sealed class ButtonAnimationStateController(Animator animator, EAnimationCondition mode) : Component
{
    public bool IsConditionMet() =>
        mode == EAnimationCondition.Always || AppUtils.IsFirstStart() == (mode == EAnimationCondition.BeforeFirstStart);

    public void CheckAnimationState() => animator.Enabled = IsConditionMet();

    protected override void FirstFrame() => CheckAnimationState();
}
