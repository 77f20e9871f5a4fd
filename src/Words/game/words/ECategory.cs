namespace Words.Gameplay;

/// <summary>The topic of a word set. The numbers are stored in saved records.</summary>
public enum ECategory
{
    None = 0,
    Science = 1,
    Sport = 2,
    Popculture = 3,
    Motorization = 4,
    Geography = 5,
    History = 6,
    Plants = 7,
    Animals = 8,
    Food = 9,
    Space = 10,
    Tutorial = 11,
}
