namespace Words.Gameplay;

/// <summary>The start record of the words game.</summary>
public sealed class ProtoGameData : AGameData;
