/*
 * Sets animator triggers when the avatar changes and, for a rig with a participant, when that
 * participant is enabled, its health changes or its shield falls. FirstFrame takes participant and
 * shield from the view and subscribes, so both must be assigned there beforehand. The death clip's
 * end returns through HandleDeadAnimationEnded, which raises OnDeadAnimationEnded for listeners.
 */
namespace Words;

/// <summary>Plays a rig's reactions to outfit changes and, in a match, to what befalls its participant.</summary>
public sealed class PlayerAnimationController(PlayerCharacterView playerView) : Component
{
    public const string ANIM_DEAD_TRIGGER = "Die";
    public const string ANIM_VICTORY_TRIGGER = "Victory";
    public const string ANIM_DAMAGE_TRIGGER = "Damage";
    public const string ANIM_TRY_CLOTHES_ON_TRIGGER = "TryClothesOn";
    public const string ANIM_PREPARE_FOR_GAME_TRIGGER = "PrepareForGame";

    private PlayerCharacter? m_PlayerCharacter;
    private PlayerShieldView? m_AssignedShield;

    public Event<PlayerAnimationController> OnDeadAnimationEnded { get; } = new();

    /// <summary>
    /// Looked up on first use, because the rig template creates this controller before it attaches
    /// the animator to the node.
    /// </summary>
    public Animator Animator => field ??= playerView.Node.Get<Animator>()!;

    public void HandleDeadAnimationEnded() => OnDeadAnimationEnded.Invoke(this);

    public PlayerCharacter? GetPlayerCharacter() => m_PlayerCharacter;

    /// <summary>Takes the participant and the shield of the rig, unless it has a participant already.</summary>
    public void AssignPlayerCharacter()
    {
        // Once a participant is held, a shield given to the view later is not picked up.
        if (m_PlayerCharacter is not null)
            return;
        m_PlayerCharacter = playerView.PlayerCharacter;
        m_AssignedShield = playerView.GetShieldView();
    }

    public void PlayDeathAnimationClip()
    {
        Animator.SetTrigger(ANIM_DEAD_TRIGGER);
        var chest = playerView.Node.WorldPosition + new Vector2(0, PlayerCharacter.UNIT);
        GameInstancesManager.ActiveController?.VFXController.SpawnVFX(chest, EVFXType.Dead);
    }

    protected override void FirstFrame()
    {
        AssignPlayerCharacter();
        this.Listen(WordsApp.Instance.AvatarManager.OnAvatarUpdate, HandlePlayerOutfitChanged);
        // A menu rig stops here and reacts only to outfit changes.
        if (m_PlayerCharacter is not { } player)
            return;
        this.Listen(player.OnHealthChanged, HandlePlayerHealthChanged);
        this.Listen(player.OnPlayerEnabled, HandleGameStarted);
        // Death waits for the shield to fall; health reaching zero plays only the damage clip.
        if (m_AssignedShield is { } shield)
            this.Listen(shield.OnShieldFallen, PlayDeathAnimationClip);

        // A participant's rig stays hidden until the participant is enabled, so that call came before this frame.
        HandleGameStarted(player);
    }

    protected override void OnDestroy() => OnDeadAnimationEnded.RemoveAllListeners();

    private void HandleGameStarted(PlayerCharacter player) => Animator.SetTrigger(ANIM_PREPARE_FOR_GAME_TRIGGER);

    private void HandlePlayerOutfitChanged(CharacterOutfitItemDefinition outfit) => Animator.SetTrigger(ANIM_TRY_CLOTHES_ON_TRIGGER);

    /// <summary>
    /// Only a rise counts as victory: 2 to 3 cheers, while 3 to 2 or an unchanged value flinches.
    /// </summary>
    private void HandlePlayerHealthChanged(PlayerCharacter player, int prevValue, int currentValue) =>
        Animator.SetTrigger(prevValue < currentValue ? ANIM_VICTORY_TRIGGER : ANIM_DAMAGE_TRIGGER);
}
