/*
 * Names the achievement types by the numbers that are saved, so changing one would reassign
 * existing records.
 */
namespace Words;

public enum EAchivement
{
    Undefined = 0,
    WelcomeTutorial = 2,
    EnterShop = 3,
    TutorialCompleted = 4,
    LevelCompleted = 5,
    GoldEarned = 6,
    TapCurvedPipes = 7,
    TapsCount = 8,
    IDLE_MINE = 9,
    FirstEnterance = 10,
    BuyFirstUpgrade = 11,
    BuyFirstMine = 12,
    PerformFirstReset = 13,
    ExplosionSkillCompleted = 14,
    BasicUpgrades = 15,
    AdvancedUpgrades = 16,
    FireballSkillCompleted = 17,
    MultiplySkillCompleted = 18,
    Enterance = 19,
    VeltriumEarned = 20,
    DamageDealt = 21,
    /// <summary>
    /// Exclusive bound on loading: a saved 22 or above becomes Undefined.
    /// </summary>
    Count = 22,
}
