namespace Words.Gameplay;

/// <summary>Lets the scenery of a round-based match react to the dragon and to spells.</summary>
public sealed class LevelEnvironmentAnimator(Animator castleAnimator, Animator skullAnimator) : Component
{
    public const string DRAGON_ATTACK_TRIGGER = "DragonAttack";
    public const string SPELL_TRIGGER = "Spell";

    public void HandleBeforeDragonDamage()
    {
        castleAnimator.SetTrigger(DRAGON_ATTACK_TRIGGER);
        skullAnimator.SetTrigger(DRAGON_ATTACK_TRIGGER);
    }

    public void HandleSpellCasted() => skullAnimator.SetTrigger(SPELL_TRIGGER);
}
