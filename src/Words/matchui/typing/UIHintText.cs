/*
 * Lays an answer out as boxes and collects the missing characters. One list holds the boxes in
 * text order, the other just the blank ones among them. Type writes into the focused blank; when a
 * box reports OnSubmit, HandleMissingCharacter focuses the first blank still empty or, if none is
 * left, submits the joined text.
 */
namespace Words.UI;

/// <summary>An answer in boxes, some of them blank. Filling the last blank submits it.</summary>
public sealed class UIHintText : Component
{
    private const float ROW_WIDTH = 850;
    private const float BOX_GAP = 6;
    private const float WIDEST_BOX = 84;

    private readonly List<UISingleInputCharacter> m_Characters = [];
    private readonly List<UISingleInputCharacter> m_InputCharacters = [];
    private UIButton m_CloseHintButton = null!;
    private Stack m_CharactersRoot = null!;
    private UISingleInputCharacter? m_Focused;

    public Event OnCloseHintPressed { get; } = new();
    public Event<string> OnHintAreaSubmitted { get; } = new();

    public static UIHintText Create() => new UIHintText().Template();

    public void Initialize(string text)
    {
        GenerateCharacters(text);
        // A text without blanks gives null here: nothing is focused, and typed letters are
        // dropped.
        Focus(m_InputCharacters.FirstOrDefault());
    }

    /// <summary>
    /// Appends to both lists without clearing them, so an instance is meant for a single text.
    /// </summary>
    public void GenerateCharacters(string text)
    {
        // Shares the row out and takes off the gap, up to a cap. Ten characters give 850 / 10 - 6
        // = 79; five would give 164 and are held at 84.
        float width = Math.Min(WIDEST_BOX, ROW_WIDTH / text.Length - BOX_GAP);
        foreach (char character in text)
        {
            var box = Scenes.Spawn(UISingleInputCharacter.Create(width), m_CharactersRoot.Node);
            bool isBlank = character == UIPlayerInputPanel.MISSING_CHAR;
            box.Initialize(enableInput: isBlank);
            m_Characters.Add(box);
            if (isBlank)
                m_InputCharacters.Add(box);
            else
                box.SetLabelChar(character);
            // Connected after the given letters are written, so that writing them cannot reach the
            // handler.
            this.Listen(box.OnSubmit, HandleMissingCharacter);
        }
    }

    /// <summary>
    /// An empty blank adds nothing, so the result is shorter than the full answer until the blanks
    /// are filled.
    /// </summary>
    public string GetCurrentText() => string.Concat(m_Characters.Select(box => box.GetLabelText()));

    /// <summary>Writes a key into the first blank box. A backspace empties the last one that was filled.</summary>
    public void Type(string key)
    {
        // Searches from the end: with the first two of three blanks filled, a backspace empties
        // the second.
        if (key == UIVirtualKeyboardPanel.BACKSPACE)
            m_InputCharacters.FindLast(box => box.GetLabelText().Length > 0)?.SetInputText("");
        else
            m_Focused?.SetInputText(key);
    }

    protected override void Wake() => this.Listen(m_CloseHintButton.OnClick, OnCloseHintPressed.Invoke);

    private UIHintText Template() => this.Sized(1000, 140).Holding(
        m_CharactersRoot = Kit.Row(ROW_WIDTH, 110, BOX_GAP).Left(24),
        m_CloseHintButton = Kit.IconButton("CloseHint", "close", Palette.Card, size: 80).At(0, 6).Right(24));

    private void HandleMissingCharacter()
    {
        // Takes the first empty blank in text order, not the one next to the box just filled, so a
        // gap further left is filled first.
        Focus(m_InputCharacters.Find(box => box.GetLabelText().Length == 0));
        if (m_Focused is null)
            OnHintAreaSubmitted.Invoke(GetCurrentText());
    }

    /// <summary>
    /// Unfocusing comes before focusing, so passing the box that already has the focus leaves it
    /// focused. Null clears the focus.
    /// </summary>
    private void Focus(UISingleInputCharacter? box)
    {
        m_Focused?.SetFocused(false);
        (m_Focused = box)?.SetFocused(true);
    }
}
