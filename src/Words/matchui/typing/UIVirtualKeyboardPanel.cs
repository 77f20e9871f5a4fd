namespace Words.UI;

/// <summary>The on-screen keyboard, laid out for the interface language. It only reports keys: whoever listens does the writing.</summary>
public sealed class UIVirtualKeyboardPanel : UIPanel
{
    public const string BACKSPACE = "\b";

    /// <summary>The same in every language: where accented letters add a row, the keys are lower.</summary>
    public const float HEIGHT = 630;

    /// <summary>Its text is the rows of letters from the top, with blanks between them.</summary>
    private const string LAYOUT_KEY = "keyboard_rows";

    private const float KEY_WIDTH = 94;
    private const float KEY_GAP = 10;
    private const float ROW_GAP = 22;
    private const float PADDING = 24;
    private const float ROW_WIDTH = 1040;

    private Node m_Keys = null!;
    private Label? m_TargetInputField;
    private float m_KeyHeight;

    /// <summary>Raised by the enter key, with the target's text.</summary>
    public Event<string> OnSubmit { get; } = new();

    /// <summary>A capital letter, a blank or <see cref="BACKSPACE"/>.</summary>
    public Event<string> OnKeyPressed { get; } = new();

    public bool VirtualKeyboardVisibility => m_Keys.ActiveSelf;

    /// <summary>Also hides the keys, until <see cref="SetKeyboardVisibility"/>.</summary>
    public void Initialize(Label targetInputField)
    {
        m_TargetInputField = targetInputField;
        SetKeyboardVisibility(false);
    }

    public void SetKeyboardVisibility(bool visible) => m_Keys.SetActive(visible);

    public void HandleKeyPressed(string key) => OnKeyPressed.Invoke(key);

    public void HandleEnterPressed(string result) => OnSubmit.Invoke(result);

    protected override void OnDestroy()
    {
        OnSubmit.RemoveAllListeners();
        OnKeyPressed.RemoveAllListeners();
    }

    [PanelTemplate(PanelID.VirtualKeyboardPanel)]
    private Node Template()
    {
        string[] rows = LocalizationManager.Instance.GetLocalizedText(LAYOUT_KEY).Split(' ');
        m_KeyHeight = (HEIGHT - 2 * PADDING) / (rows.Length + 1) - ROW_GAP;
        return Kit.Panel(this).Holding(
            m_Keys = Kit.Area(Screen.WIDTH, HEIGHT).Bottom().SlidesIn(0, -HEIGHT, out _).Holding(
                new Box { Color = Palette.Night, Radius = Kit.CARD_RADIUS, BlocksInput = true }.FillWidth().FillHeight(0, -Kit.CARD_RADIUS),
                Kit.Column(ROW_WIDTH, HEIGHT - 2 * PADDING, ROW_GAP, align: 0).Holding(rows.Select(LetterRow)).Holding(
                    Kit.Row(ROW_WIDTH, m_KeyHeight, KEY_GAP).Holding(
                        Key("Backspace", 198, Palette.Quiet, Kit.Glyph("backspace", 64), () => HandleKeyPressed(BACKSPACE)),
                        Key("Space", 510, Palette.Card, Kit.Pill(200, 12, Palette.Muted).At(0, -16), () => HandleKeyPressed(" ")),
                        Key("Enter", 302, Palette.Go, Kit.Glyph("enter", 68, Palette.Go.Ink), Submit)))));
    }

    private void Submit() => HandleEnterPressed(m_TargetInputField?.Text ?? "");

    private Stack LetterRow(string letters) => Kit.Row(ROW_WIDTH, m_KeyHeight, KEY_GAP).Holding(
        from letter in letters
        let key = letter.ToString()
        let cap = Kit.RawText(key, TextSize.VALUE).Sized(KEY_WIDTH, m_KeyHeight)
        select Key(key, KEY_WIDTH, Palette.Card, cap, () => HandleKeyPressed(key)));

    private UIButton Key(string name, float width, Tone tone, IElement cap, Action press) =>
        Kit.Pressable(new UIButton(), name, width, m_KeyHeight, tone, radius: 24, cap).Set(key => key.OnClick.AddListener(press));
}
