namespace Words.Gameplay;

/// <summary>The ids of the tutorial's questions, in asking order.</summary>
public sealed record FtuxQuestionSet(int[]? QuestionIds)
{
    /// <summary>Null while the remote configuration is not ready, or when its value is empty or unreadable.</summary>
    public static FtuxQuestionSet? FromRemoteConfig() => AdsManager.Instance.RemoteConfig is { IsReady: true } config
        && SavedJson.Read<FtuxQuestionSet>(config.FtuxQuestionSet, RemoteConfig.FTUX_QUESTION_SET) is { QuestionIds: not null } set
            ? set
            : null;
}
