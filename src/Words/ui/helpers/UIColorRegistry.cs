namespace Words.UI;

public static class UIColorRegistry
{
    public static readonly Color LOSE_RESOURCE_COLOR = GetColor("A52C22FF");
    public static readonly Color GAIN_RESOURCE_COLOR = GetColor("27A522FF");
    public static readonly Color UNVISIBLE_COLOR = GetColor("FFFFFF00");
    public static readonly Color LIGHT_BLUE_COLOR = GetColor("81E5F1FF");
    public static readonly Color VELTRIUM_COLOR = GetColor("8200B4FF");
    public static readonly Color ENERGY_COLOR = GetColor("216778FF");

    /// <summary>Reads six hexadecimal digits as an opaque red, green and blue; any other text as one number of red, green, blue, alpha.</summary>
    public static Color GetColor(string hex) => Color.Parse(hex.Length == 6 ? hex : hex.PadLeft(8, '0'));
}
