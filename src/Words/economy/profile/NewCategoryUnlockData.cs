namespace Words;

/// <summary>The newest topic that the player has unlocked in one learned language.</summary>
public readonly record struct NewCategoryUnlockData(ECategory NewCategory, bool HasPlayedOnNewCategory);
