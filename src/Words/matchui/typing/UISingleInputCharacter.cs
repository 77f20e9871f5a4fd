namespace Words.UI;

/// <summary>One box of a hint: a given character, or a bordered blank that takes one.</summary>
public sealed class UISingleInputCharacter : Component
{
    private Box m_InputBorder = null!;
    private UILabel m_Label = null!;

    /// <summary>Raised at every change of a blank's text.</summary>
    public Event OnSubmit { get; } = new();

    public Label InputField => m_Label.TextMesh;

    public static UISingleInputCharacter Create(float width) => new UISingleInputCharacter().Template(width);

    public void Initialize(bool enableInput)
    {
        m_InputBorder.Node.SetActive(enableInput);
        m_Label.Color = enableInput ? Palette.Gold : Palette.Text;
    }

    public void SetLabelChar(char character) => m_Label.SetRawText(character.ToString());

    public string GetLabelText() => m_Label.Text;

    /// <summary>Only the first character counts.</summary>
    public void SetInputText(string text)
    {
        InputField.Text = text.Length > 1 ? text[..1] : text;
        OnSubmit.Invoke();
    }

    public void SetFocused(bool focused) => m_InputBorder.OutlineColor = focused ? Palette.Gold : Palette.Violet;

    private UISingleInputCharacter Template(float width) => this.Sized(width, 100).Holding(
        m_InputBorder = new Box { Color = Palette.Deep, Radius = 18, OutlineWidth = 5, OutlineColor = Palette.Violet }.Fill(),
        m_Label = Kit.Verbatim(TextSize.HEADING).Sized(0, 0).Fill(4));
}
