using System.Globalization;

namespace Words;

public static class AppUtils
{
    /// <summary>The key under which the consent scene counts the starts after the first.</summary>
    public const string PLAYER_RETURN_COUNT = "PLAYER_RETURN_COUNT";

    public static bool IsFirstStart() =>
        !int.TryParse(SaveManager.Instance.LoadString(PLAYER_RETURN_COUNT), CultureInfo.InvariantCulture, out int count) || count <= 0;
}
