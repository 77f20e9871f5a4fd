namespace Words;

/// <summary>The economic tier of a country. 0 stands for a country that was not identified.</summary>
public enum ETierType { Premium = 1, Medium = 2, Low = 3 }
