/*
 * Maps the tutorial's hand gestures to their sprites, with the shipped registry read from
 * resources.
 */
namespace Words.Gameplay;

public enum EFingerIcon { Tap, Point, SwipeIn, SwipeOut, Scroll }

public sealed record FingerIconDefinition(EFingerIcon FingerIconType, Sprite Icon);

/// <summary>The hands that the tutorial points with.</summary>
public sealed class FingerIconRegistry
{
    private const string PATH = "GameData/FingerIconRegistry";

    /// <summary>
    /// Each access asks Resources again, so hold on to the result for repeated look-ups. Without a
    /// registry it is an empty one, whose GetIcon logs and gives null.
    /// </summary>
    public static FingerIconRegistry Shipped => Resources.Json<FingerIconRegistry>(PATH) ?? new();

    public List<FingerIconDefinition> Icons { get; init; } = [];

    public Sprite? GetIcon(EFingerIcon iconType)
    {
        var icon = Icons.Find(entry => entry.FingerIconType == iconType)?.Icon;
        if (icon is null)
            Log.Error($"No icon found for : {iconType} returning null ");
        return icon;
    }
}
