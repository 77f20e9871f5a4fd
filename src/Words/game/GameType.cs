/*
 * Numbers the game types; Standard is 1, while EGameMode.Level is 0.
 */
namespace Words.Gameplay;

public enum GameType
{
    Invalid = -1,
    Standard = 1,
    TimeChallenge = 2,
    PipesTapChallenge = 3,
    Hard = 4,
    Random = 5,
    Tutorial = 6,
}
