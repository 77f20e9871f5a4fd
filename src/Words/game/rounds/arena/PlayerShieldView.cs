/*
 * Ties the shield's number and animations to the health of the character in the bearer's slot. The
 * first frame looks the character up and subscribes to it. Each health change then starts the
 * label counting and plays a rise or a punch; once the count completes, the shield either returns
 * to its plain text colour or falls and raises OnShieldFallen. Destruction removes the listeners.
 */
namespace Words.Gameplay;

/// <summary>The shield that a participant stands behind. Its number is the participant's health, and it falls when that is gone.</summary>
public sealed partial class PlayerShieldView(PlayerCharacterView playerCharacterView) : Component, IOutfitWearer
{
    public const string NAME_TRIGGER_IS_RISE_SHIELD = "IsRiseShield";
    public const string NAME_TRIGGER_IS_PUNCHING_SHIELD = "IsPunchingTheShield";
    public const string NAME_TRIGGER_IS_FALLING_SHIELD = "IsShieldFalling";

    private const int MAX_SHOWN_HEALTH = 1000;

    private PlayerCharacter? m_PlayerCharacter;

    /// <summary>Raised when the number has counted down and no health is left.</summary>
    public Event OnShieldFallen { get; } = new();

    public void Initialize()
    {
        // The character must be in the slot by now. Without one nothing is subscribed, and the
        // shield ignores health until Initialize is called again.
        m_PlayerCharacter = playerCharacterView.GetPlayerSlot()?.PlayerCharacter;
        if (m_PlayerCharacter is null)
            return;
        m_HealthLabel.SetValue(m_PlayerCharacter.Health);
        m_PlayerCharacter.OnHealthChanged.AddListener(HandleHealthChanged);
        m_HealthLabel.OnAnimationComplete.AddListener(HandleHealthCompleteAnimation);
    }

    public void UnInitialize()
    {
        // The null check covers an Initialize that found no character. OnShieldFallen drops the
        // listeners of others too, so they need not unsubscribe.
        m_PlayerCharacter?.OnHealthChanged.RemoveListener(HandleHealthChanged);
        m_HealthLabel.OnAnimationComplete.RemoveListener(HandleHealthCompleteAnimation);
        OnShieldFallen.RemoveAllListeners();
    }

    public void SetStatusShield(int previous, int current)
    {
        // Equal values count as a hit: 5 to 5 turns the number red and punches the shield.
        bool rose = current > previous;
        m_HealthLabel.Text.Color = rose ? Palette.Green : Palette.Red;
        m_AnimatorShield.SetTrigger(rose ? NAME_TRIGGER_IS_RISE_SHIELD : NAME_TRIGGER_IS_PUNCHING_SHIELD);
    }

    public void SetRandomShield()
    {
        // A null pick leaves the present mesh in place.
        if (Rng.Pick(ShieldDataBase.Asset.ShieldObject) is { } mesh)
            ApplyOutfitPart(mesh, EBodyPart.Shield);
    }

    public MeshView GetMeshFilter() => m_MeshShield;

    public void ApplyOutfitPart(string mesh, EBodyPart bodyPart)
    {
        // Parts other than the shield are ignored, and an unknown mesh name keeps the current
        // mesh, so the shield does not vanish.
        if (bodyPart == EBodyPart.Shield)
            m_MeshShield.Mesh = Mesh.Find(mesh) ?? m_MeshShield.Mesh;
    }

    protected override void FirstFrame() => Initialize();

    protected override void OnDestroy() => UnInitialize();

    private void HandleHealthChanged(PlayerCharacter character, int previous, int current)
    {
        // Health may fall below zero, but the label may not: at 2 health a hit of 3 leaves -1,
        // shown as 0.
        int shown = Math.Clamp(current, 0, MAX_SHOWN_HEALTH);
        m_HealthLabel.ChangeValue(previous, shown);
        SetStatusShield(previous, shown);
    }

    private void HandleHealthCompleteAnimation()
    {
        // Asks for the health of this moment, not the number shown, so health regained during the
        // count keeps the shield up. The character cannot be null, as this listener is added only
        // after one was found.
        if (m_PlayerCharacter!.Health > 0)
        {
            m_HealthLabel.Text.Color = Palette.Text;
            return;
        }
        m_AnimatorShield.SetTrigger(NAME_TRIGGER_IS_FALLING_SHIELD);
        OnShieldFallen.Invoke();
    }
}
