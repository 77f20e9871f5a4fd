/*
 * RemoteConfig takes its LEVEL_SET_VARIANT from here, so a change reaches both.
 */
namespace Words;

public static class RemoteConfigKeys
{
    public const string CALENDAR_DAY_CONFIG = "calendar_day_config";
    public const string LEVEL_SET_VARIANT = "level_set_variant";
}
