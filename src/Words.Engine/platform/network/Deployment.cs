namespace Words.Engine;

/// <summary>What whoever deploys the game decides. A class rather than a record, so that printing it does not print the key.</summary>
public sealed class Deployment
{
    /// <summary>The base address without a trailing slash; empty when there is no such server.</summary>
    public string DownloadServer { get; init; } = "";

    /// <inheritdoc cref="DownloadServer"/>
    public string GameServer { get; init; } = "";

    /// <summary>The secret that the game server expects. It must never reach the log.</summary>
    public string RequestKey { get; init; } = "";

    public bool AdsEnabled { get; init; }
}
