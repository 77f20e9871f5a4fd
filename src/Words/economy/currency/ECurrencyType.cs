namespace Words;

/// <summary>The numbers are stored in saved records.</summary>
public enum ECurrencyType
{
    Undefined = 0,
    Gold = 1,
    Battery = 2,
    Veltrium = 3,
    BronzeToken = 4,
    SilverToken = 5,
    GoldToken = 6,
    Energy = 7,
}
