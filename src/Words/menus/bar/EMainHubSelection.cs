namespace Words.UI;

/// <summary>The hub's sections, from left to right.</summary>
public enum EMainHubSelection { Shop, Challenge, Game, Quests, Profile }
