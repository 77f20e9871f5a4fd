namespace Audio;

/// <summary>The arcade mode's sounds, by their names in the sound bank.</summary>
public static class ArkanoidSFX
{
    public const string HIT_SILENT = "HitSilent";
    public const string SFX_PRESENT_HIT = "hit_30";
    public const string SFX_BALL_EXPLOSION = "explosion_27";
    public const string EXPLOSION_28 = "explosion_28";
    public const string SFX_POWER_UP = "power_up_26";
    public const string SFX_POWER_UP_39 = "power_up_39";
    public const string LEVEL_SCROLL_BUTTONS = "LevelScrollButtons";
    public const string POP = "Pop";
}
