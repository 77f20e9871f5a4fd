/*
 * Names to pass to AudioManager.PlaySound, which looks them up by exact, case-sensitive match with
 * SoundDefinition.Name; one that the bank lacks plays nothing and logs nothing, so a constant and
 * its bank entry must change together.
 */
namespace Words;

/// <summary>The names of common effects in the main sound bank.</summary>
public static class GlobalSounds
{
    public const string SFX_ANSWER_CORRECT = "QAnswerCorrect";
    public const string SFX_ANSWER_WRONG = "QAnswerWrong";
    public const string SFX_LEVEL_WIN = "LevelWin";
    public const string SFX_LEVEL_LOSE = "LevelLose";
    public const string SFX_LIGHT_BUTTON = "LightButton";
    public const string SFX_ICE_BUTTON = "IceButton";
    public const string SFX_POPUP_OPEN = "PopupOpen";
    public const string SFX_CLOCK_TICK = "ClockTick";
    public const string SFX_PERC_STAR_1 = "PercStar1";
    public const string SFX_PERC_STAR_2 = "PercStar2";
    public const string SFX_PERC_STAR_3 = "PercStar3";
}
