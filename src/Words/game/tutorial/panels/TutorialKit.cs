namespace Words.UI;

/// <summary>What the tutorial's panels share.</summary>
public static class TutorialKit
{
    /// <summary>From fractions of the screen, counted from its bottom left, to a position in a panel.</summary>
    public static Vector2 ToLocal(Vector2 normalized) => (normalized - new Vector2(0.5f)) * Screen.Size;

    /// <summary>A speech bubble whose tail points left, at the given height above its middle.</summary>
    public static Box Bubble(float width, float height, float tailY) =>
        Kit.Slab(width, height, Palette.Speech, radius: 56).Set(bubble => bubble.BlocksInput = true).Holding(
            new Box { Color = Palette.Speech.Face, Radius = 10 }.Sized(64).At(4 - width / 2, tailY).Rotated(45));

    public static UILabel Speech(float size) => Kit.Paragraph(size: size, color: Palette.Speech.Ink).AlignLeft().With(new Typewriter());
}
