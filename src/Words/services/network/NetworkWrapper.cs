namespace Network;

/// <summary>Blank answers for a view that has no game server to ask.</summary>
public sealed class NetworkWrapper
{
    public PlayerProfileDefinition GetPlayerProfile() => new();

    public GameHighscoreDefinition?[] GetPlayerRankings(int pos, int count) => new GameHighscoreDefinition?[count];
}
