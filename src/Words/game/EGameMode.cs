/*
 * Tells the modes apart, for instance when a level's result is saved.
 */
namespace Words.Gameplay;

public enum EGameMode
{
    Any = -1,
    Level = 0,
    TimeChallenge = 2,
    TapChallenge = 3,
    Hard = 4,
    RandomMode = 5,
    Tutorial = 6,
    AutoPlayLevel = 10,
    AutoPlayProgression = 11,
}
