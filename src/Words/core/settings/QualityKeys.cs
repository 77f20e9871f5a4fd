/*
 * Holds the texts by which QualitySettingsManager lists and finds its levels.
 */
namespace Words;

public static class QualityKeys
{
    public const string DISABLED = "DISABLED";
    public const string BEST_PERFORMANCE = "BEST_PERFORMANCE";
    public const string BEST_QUALITY = "BEST_QUALITY";
}
