namespace Words.UI;

public static partial class Kit
{
    /// <summary>One line of what a player wrote, such as a name or an answer: tags in it are not read.</summary>
    public static UILabel Verbatim(float size = TextSize.BODY, Color? color = null) =>
        Text(size: size, color: color).Set(label => (label.TextMesh.ReadsTags, label.TextMesh.Wraps) = (false, false));

    /// <summary>The sign that something is being waited for.</summary>
    public static Image Spinner(float size, Color? color = null) =>
        Glyph("spinner", size, color ?? Palette.Muted).With(new UISpinner { Angle = -360, RotateDuration = 1.2f, Ease = Ease.Linear });
}
