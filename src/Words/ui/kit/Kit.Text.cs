namespace Words.UI;

public static partial class Kit
{
    private const float TEXT_WIDTH = 900;

    /// <summary>Bold text by key, one line high until it is sized. Without a key it is empty until it is given a text.</summary>
    public static UILabel Text(string key = "", float size = TextSize.BODY, Color? color = null)
    {
        var label = new UILabel().With(new Label { FontSize = size, Color = color ?? Palette.Text }).Sized(TEXT_WIDTH, size * 1.3f);
        label.SetLocalizationKey(key);
        return label;
    }

    /// <summary>Text that needs no translation, such as a number.</summary>
    public static UILabel RawText(string text, float size = TextSize.BODY, Color? color = null) =>
        Text(size: size, color: color).Set(label => label.SetRawText(text));

    public static UILabel Title(string key = "") => Text(key, TextSize.TITLE);

    /// <summary>Running text: lighter and softer than <see cref="Text"/>.</summary>
    public static UILabel Paragraph(string key = "", float size = TextSize.BODY, Color? color = null) =>
        Text(key, size, color ?? Palette.Soft).Set(label => label.TextMesh.Weight = FontWeight.SemiBold);

    public static UILabel Caption(string key = "") => Paragraph(key, TextSize.CAPTION, Palette.Muted);

    public static UILabel AlignLeft(this UILabel label) => label.Set(it => it.TextMesh.Align = TextAlign.Start);

    public static UILabel AlignRight(this UILabel label) => label.Set(it => it.TextMesh.Align = TextAlign.End);

    public static UILabel AlignTop(this UILabel label) => label.Set(it => it.TextMesh.VerticalAlign = TextAlign.Start);

    public static UILabel Outlined(this UILabel label, Color color) => label.Set(it => it.TextMesh.OutlineColor = color);

    /// <summary>In a row it is as wide as its text, in a column as tall.</summary>
    public static UILabel Hugging(this UILabel label) => label.Set(it => it.TextMesh.Hugs = true);
}
