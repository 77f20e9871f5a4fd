/*
 * Names the answers to the game-over panel, which HandleGameOverChoice carries out.
 */
namespace Words.Gameplay;

public enum EGameOverChoice { Continue, Restart, Quit }
