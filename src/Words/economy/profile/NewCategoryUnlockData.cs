using System.Text.Json.Serialization;

namespace Words;

/// <summary>The newest topic that the player has unlocked in one learned language.</summary>
public readonly record struct NewCategoryUnlockData([property: JsonRequired] ECategory NewCategory, bool HasPlayedOnNewCategory);
