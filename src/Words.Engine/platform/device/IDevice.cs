namespace Words.Engine;

/// <summary>What the game may know about the machine and the build that it runs in.</summary>
public interface IDevice
{
    string AppVersion { get; }
    bool IsDevelopmentBuild { get; }

    /// <summary>"Windows", "macOS" or "Linux".</summary>
    string SystemName { get; }

    /// <summary>The same at every launch of one installation.</summary>
    string UniqueId { get; }

    /// <summary>The two-letter region code in upper case; null when the system has none.</summary>
    string? Region { get; }

    /// <summary>The two-letter language code in lower case.</summary>
    string Language { get; }

    /// <summary>Whether some network is reachable. No server is contacted.</summary>
    bool IsOnline { get; }
}
