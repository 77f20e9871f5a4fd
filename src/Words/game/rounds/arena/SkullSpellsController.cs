/*
 * Runs the spell as a timed routine: a pause, a skull, a blow to each target in list order, then a
 * last pause and OnSpellEnded. Targets must be set before the pause ends. Three targets take 1.8 +
 * 3 × 0.5 + 1.8 = 5.1 seconds.
 */
namespace Words.Gameplay;

/// <summary>The spell: a skull rises and strikes its targets one after another.</summary>
public sealed class SkullSpellsController(Func<Node> skullTemplate) : Component
{
    public const int SPELL_DAMAGE = 3;

    private const float DELAY_BETWEEN_BULLETS = 0.5f;
    private const float SKULL_EFFECT_DELAY = 1.8f;

    private Routine? m_SpellRoutine;

    public Event OnSpellEnded { get; } = new();

    public List<PlayerCharacterView> Targets { get; set; } = [];

    public void HandleSpellCasted(PlayerCharacter character) => InitializeSpell();

    /// <summary>Replaces a running spell.</summary>
    public void InitializeSpell()
    {
        // Stopped before the children go, so that the old routine cannot strike again or touch its
        // destroyed skull.
        this.KillCoroutine(ref m_SpellRoutine);
        Node.DestroyChildren();
        StartCastingSpell();
    }

    public void StartCastingSpell() => m_SpellRoutine = StartRoutine(PerformSpell());

    private IEnumerable<Wait> PerformSpell()
    {
        yield return Wait.Seconds(SKULL_EFFECT_DELAY);
        var skull = Scenes.Spawn(skullTemplate(), Node);
        // Works on a copy, because the list may change during the waits, which would break the
        // enumeration.
        foreach (var target in Targets.ToArray())
        {
            yield return Wait.Seconds(DELAY_BETWEEN_BULLETS);
            target.PlayerCharacter?.DealDamage(SPELL_DAMAGE);
            GameInstancesManager.ActiveController?.VFXController.SpawnVFX(target.Node.WorldPosition, EVFXType.SpellPerformed);
        }
        skull.Destroy(SKULL_EFFECT_DELAY);
        yield return Wait.Seconds(SKULL_EFFECT_DELAY);
        // Cleared before the event, so a listener that casts the next spell at once does not have
        // its new routine overwritten.
        m_SpellRoutine = null;
        OnSpellEnded.Invoke();
    }
}
