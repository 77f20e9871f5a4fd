namespace Words.UI;

// A button's name is how the driver, and so every test, finds it.
public static partial class Kit
{
    public const float ICON_BUTTON = 112;

    private const float BUTTON_RADIUS = 56;

    /// <summary>A slab with a label, and a glyph after the label if one is named.</summary>
    public static UIButton Button(
        string name, string key = "", Tone? tone = null, float width = 740, float height = 140, string? glyph = null)
    {
        var ink = (tone ?? Palette.Card).Ink;
        float size = height >= 160 ? TextSize.HEADING : height >= 120 ? TextSize.BUTTON : TextSize.BODY;
        var row = Row(width - height * 0.4f, height - 16, spacing: size * 0.45f)
            .Holding(Text(key, size, ink).Sized(width, height - 16).Hugging());
        if (glyph is not null)
            row.Holding(Glyph(glyph, size * 1.15f, ink));
        return Pressable(new UIButton(), name, width, height, tone, Math.Min(BUTTON_RADIUS, height * 0.38f), row);
    }

    public static UIButton IconButton(string name, string glyph, Tone? tone = null, float size = ICON_BUTTON, Color? color = null)
    {
        var slab = tone ?? Palette.Quiet;
        return Pressable(new UIButton(), name, size, size, slab, size * 0.36f, Glyph(glyph, size * 0.58f, color ?? slab.Ink));
    }

    /// <summary>The cross in the corner of a popup's frame, placed already.</summary>
    public static UIButton CloseButton() => IconButton("Close", "close", size: 88).Top(28).Right(28);

    /// <summary>The arrow in the corner of a screen, placed already.</summary>
    public static UIButton BackButton() => IconButton("Back", "back").Top(MARGIN).Left(MARGIN);

    /// <summary>A whole card that can be pressed, with anything on it.</summary>
    public static UIButton Card(string name, float width, float height, Tone? tone, params IEnumerable<IElement> content) =>
        Pressable(new UIButton(), name, width, height, tone, CARD_RADIUS, content);

    /// <summary>Gives any kind of button a slab that sinks when pressed and carries the content with it.</summary>
    public static T Pressable<T>(
        T button, string name, float width, float height, Tone? tone, float radius, params IEnumerable<IElement> content)
        where T : UIButton =>
        Clickable(button, name, width, height).With(new ButtonFace(button, tone ?? Palette.Card, radius, content));

    /// <summary>A button with no slab: its content shrinks a little when pressed.</summary>
    public static UIButton Bare(string name, float width, float height, params IEnumerable<IElement> content) =>
        Clickable(new UIButton(), name, width, height).Holding(new PressScale().Fill().Holding(content));

    public static UIToggleButton Switch(string name) =>
        new UIToggleButton().Named(name).Sized(168, 96).With(new SwitchFace(), new SliderSoundHandler());

    private static T Clickable<T>(T button, string name, float width, float height) where T : UIButton =>
        button.Named(name).Sized(width, height).With(new ButtonSoundHandler { ButtonSelectSound = "" });
}
