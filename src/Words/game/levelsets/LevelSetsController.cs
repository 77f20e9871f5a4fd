namespace Words.Gameplay;

/// <summary>Picks the set of levels that the remote configuration asks for.</summary>
public sealed class LevelSetsController
{
    public const string DATABASE_PATH = "GameData/LevelSetsRegistry";

    private LevelSetsDatabase? m_Database;

    /// <summary>Null when the configuration names no known set.</summary>
    public LevelSet? CurrentSet { get; private set; }

    public void Initialize()
    {
        m_Database = Resources.Json<LevelSetsDatabase>(DATABASE_PATH);
        LoadLevelsSet();
    }

    public void LoadLevelsSet() =>
        CurrentSet = m_Database?.GetLevelsSetByType((ELevelsSet)AdsManager.Instance.RemoteConfig.LevelSetVariant);
}
