namespace Words.Engine;

public enum TextAlign { Start, Center, End }

/// <summary>
/// Text that wraps and shrinks to fit its node. It reads the tags b, u, color=#rrggbb, size=80%, link="id" and
/// sprite="path" (a bare name is looked for in Art/Icons).
/// </summary>
public sealed class Label : Graphic
{
    public const float SMALLEST_READABLE = 30;

    private List<Letter>? m_Letters;
    private TextBlock? m_Block;
    private TextFormat m_Format;

    public string Text
    {
        get;
        set
        {
            if (field != value)
                m_Letters = null;
            field = value ?? "";
        }
    } = "";

    public FontWeight Weight
    {
        get;
        set => (field, m_Letters) = (value, null);
    }

    /// <summary>False shows tags as they are, for text that comes from outside.</summary>
    public bool ReadsTags
    {
        get;
        set => (field, m_Letters) = (value, null);
    } = true;

    /// <summary>The size it has while the text fits.</summary>
    public float FontSize { get; set; } = 44;

    public TextAlign Align { get; set; } = TextAlign.Center;

    /// <summary>Start is the top.</summary>
    public TextAlign VerticalAlign { get; set; } = TextAlign.Center;

    public bool Wraps { get; set; } = true;

    /// <summary>A rim round the letters, for text over a picture. It fades with the text.</summary>
    public Color? OutlineColor { get; set; }

    /// <summary>Lets a row fit the label's width, or a column its height, to the text.</summary>
    public bool Hugs { get; set; }

    /// <summary>Shows only the first characters, each where it stands in the whole text: for typing a text out.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>The text without its tags. Character indices count in this.</summary>
    public string PlainText => string.Concat(Letters.Select(letter => letter.Character));

    public int CharacterCount => Letters.Count;
    public float PreferredWidth => new TextLines(Letters, float.MaxValue).Width * FontSize + 1;
    public float PreferredHeight => new TextLines(Letters, Node.Width / FontSize).Height * FontSize + 1;

    /// <summary>The font size after shrinking.</summary>
    public float FittedFontSize => Block.FontSize;

    /// <summary>Whether the text holds a character that the font lacks or a sprite that is not there.</summary>
    public bool HasGaps => Letters.Any(letter => letter is { Glyph: 0, Sprite: null });

    private List<Letter> Letters
    {
        get
        {
            if (m_Letters is null)
                DropBlock();
            return m_Letters ??= RichText.Parse(Text, Weight, ReadsTags);
        }
    }

    private TextBlock Block
    {
        get
        {
            var letters = Letters;
            var format = new TextFormat(Node.Size, FontSize, new Vector2((int)Align, (int)VerticalAlign) / 2, Wraps);
            if (format != m_Format)
                DropBlock();
            return m_Block ??= new TextBlock(letters, m_Format = format);
        }
    }

    /// <summary>Colours one character until the text changes.</summary>
    public void SetCharacterColor(int index, Color color)
    {
        Letters[index] = Letters[index] with { Style = Letters[index].Style with { Color = color } };
        DropBlock();
    }

    /// <summary>The id of the link under a world position, if any.</summary>
    public string? LinkAt(Vector2 world)
    {
        var point = Node.ToLocal(world) - Node.Rect.Center;
        return Letters.Where((letter, index) => Block.BoxOf(index).Contains(point)).Select(letter => letter.Style.Link).FirstOrDefault();
    }

    protected override void Draw(Painter painter, Rect rect)
    {
        if (OutlineColor is { } outline)
            Block.DrawOutline(painter, rect.Center, outline.WithAlpha(outline.A * Color.A), VisibleCharacters);
        Block.Draw(painter, rect.Center, Color, VisibleCharacters);
    }

    protected override void OnDestroy() => DropBlock();

    private void DropBlock()
    {
        m_Block?.Dispose();
        m_Block = null;
    }
}
