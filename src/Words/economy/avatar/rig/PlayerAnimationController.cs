namespace Words;

/// <summary>Plays a rig's reactions to outfit changes and, in a match, to what befalls its participant.</summary>
public sealed class PlayerAnimationController(PlayerCharacterView playerView) : Component
{
    public const string ANIM_DEAD_TRIGGER = "Die";
    public const string ANIM_VICTORY_TRIGGER = "Victory";
    public const string ANIM_DAMAGE_TRIGGER = "Damage";
    public const string ANIM_TRY_CLOTHES_ON_TRIGGER = "TryClothesOn";
    public const string ANIM_PREPARE_FOR_GAME_TRIGGER = "PrepareForGame";

    public Event<PlayerAnimationController> OnDeadAnimationEnded { get; } = new();

    public Animator Animator => field ??= playerView.Node.Get<Animator>()!;

    public void HandleDeadAnimationEnded() => OnDeadAnimationEnded.Invoke(this);

    protected override void FirstFrame() =>
        this.Listen(WordsApp.Instance.AvatarManager.OnAvatarUpdate, _ => Animator.SetTrigger(ANIM_TRY_CLOTHES_ON_TRIGGER));

    protected override void OnDestroy() => OnDeadAnimationEnded.RemoveAllListeners();
}
