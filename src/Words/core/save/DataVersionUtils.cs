namespace Words;

public enum DataVersion { None, NewQuestPattern, GiveKitAccessories }

/// <summary>Stamps the save with the version of its format. Every older save reads as it is, so there is nothing to migrate.</summary>
public static class DataVersionUtils
{
    public const string DATA_VERSION = "data_version";

    public static void SynchronizeDataVersion() =>
        SaveManager.Instance.SaveString(DATA_VERSION, Enum.GetValues<DataVersion>()[^1].ToString("D"));

    public static void ClearAllSavedData() => SaveManager.Instance.DeleteKey(DATA_VERSION);
}
