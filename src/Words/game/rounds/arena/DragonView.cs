namespace Words.Gameplay;

/// <summary>The arena's dragon. It rests until its first attack, and hovers from then on.</summary>
public sealed partial class DragonView(Animator animator, Func<Node> fireball, Node fireBreathPoint) : Component
{
    public const string ANIM_BOOL_GROUNDED = "Grounded";
    public const string ANIM_BOOL_STRAFE = "Strafe";

    public Event OnAttackStarted { get; } = new();

    public void Attack(float duration)
    {
        OnAttackStarted.Invoke();
        SetAttackState(true);
        Scenes.Spawn(fireball(), fireBreathPoint).Destroy(duration);
    }

    public void SetAttackState(bool attacking) => animator.SetTrigger(attacking ? ANIM_BOOL_STRAFE : ANIM_BOOL_GROUNDED);

    protected override void FirstFrame()
    {
        if (animator.State is null)
            SetAttackState(false);
    }
}
