namespace Words;

public enum EGameAction { None, BotAgent }

/// <summary>The gate for what the game does by itself.</summary>
public sealed class GameActionsManager : ActionGate<EGameAction>;
