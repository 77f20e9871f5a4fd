/*
 * Names the effects; VFXController keys its pools by these values, and one without a template
 * plays nothing.
 */
namespace Words.Gameplay;

public enum EVFXType
{
    LevelFailed, LevelCompleted, FluidLeak, FilledPipeWithNoConnection, PipeConnected, TeleportIn, TeleportOut, ExitPipeFilled, GasLeak,
    FluidBubbles, HintUsed, ScoredOneStar, ScoredTwoStar, ScoredThreeStar, SpawningPlayer, FireBreath, Damage, Dead, SpellPerformed,
    FireExplosion,
}
