namespace Words.Engine;

/// <summary>The outside services that a host offers the game.</summary>
public sealed record Platform
{
}
