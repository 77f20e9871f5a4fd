/*
 * Types into the answer line as a player would and listens to what it reports: the first key, the
 * submitted text and the end of the letter colouring. Tests of the colouring and of hints get
 * their line from SampleMatch.OpenInput, while the first test opens line and keyboard itself to
 * control their order. The last test opens no panel and checks the shipped question data against
 * each language's keyboard.
 */
namespace Words.Tests;

public sealed class TypedAnswerTests : MatchTest
{
    private readonly List<string> m_Submitted = [];

    [Fact]
    public void Keys_edit_the_line_until_it_is_submitted_even_when_the_keyboard_comes_later()
    {
        var input = Gallery.Panel<UIPlayerInputPanel>(PanelID.PlayerInput);
        Game.Wait(0.5f);
        Gallery.Panel<UIVirtualKeyboardPanel>(PanelID.VirtualKeyboardPanel);
        List<string> firstKeys = [];
        input.OnStartTyping.AddListener(firstKeys.Add);
        input.OnTextSubmitted.AddListener(m_Submitted.Add);

        // Five keys give one start signal, "A", and the line holds capitals. Backspace takes the
        // x, Enter submits "AB C", and the z with its Enter must add no second submission.
        Game.Type("ab cx");
        Game.Tap("Backspace");
        Game.Wait(0.5f);
        Assert.True(Game.Shows("3"));
        Game.Tap("Enter");
        Game.Type("z");
        Game.Tap("Enter");

        Assert.Equal(["A"], firstKeys);
        Assert.Equal(["AB C"], m_Submitted);
    }

    [Fact]
    public void A_wrong_answer_turns_a_visible_red_and_then_reports()
    {
        var input = SampleMatch.OpenInput();
        int ended = 0;
        input.OnLettersAnimationEnded.AddListener(() => ended++);
        input.SetInputText("CAT");
        input.SetAnswerCorrect(false);

        // The report has to fall between 1.35 and 1.6 seconds after the verdict, and the
        // screenshot is taken only after it, when the red must still be there.
        Game.Wait(1.35f);
        Assert.Equal(0, ended);
        Game.Wait(0.25f);
        Assert.Equal(1, ended);

        using var folder = new TempFolder();
        string shot = folder["line.png"];
        Game.Shot(shot);
        using var picture = SkiaSharp.SKBitmap.Decode(shot);
        // The slice keeps the hash sign and six colour digits, because Parse would read eight
        // digits with alpha first.
        Assert.Contains(SkiaSharp.SKColor.Parse(Palette.Red.ToString()[..7]), picture.Pixels);
    }

    [Theory]
    [InlineData("")]
    [InlineData("DOGS")]
    public void Text_set_during_the_colouring_leaves_it_to_report(string text)
    {
        var input = SampleMatch.OpenInput();
        int ended = 0;
        input.OnLettersAnimationEnded.AddListener(() => ended++);
        input.SetInputText("CAT");
        input.SetAnswerCorrect(true);
        Game.Wait(0.2f);

        // The text changes 0.2 seconds into the colouring. The pending report must still arrive
        // exactly once, and the new text must stay, even when it is empty.
        input.SetInputText(text);
        Game.Wait(1.5f);

        Assert.Equal((1, text), (ended, input.InputField.Text));
    }

    [Theory]
    [InlineData(false, "MOON")]
    [InlineData(true, "")]
    public void A_hint_submits_itself_when_its_last_blank_is_filled_unless_the_line_was_submitted_first(bool enter, string submitted)
    {
        var input = SampleMatch.OpenInput();
        input.OnTextSubmitted.AddListener(m_Submitted.Add);
        input.SetHintText("LEMON", missingChars: 2);
        Assert.Equal(3, input.Node.Find<UIHintText>()!.GetCurrentText().Length);

        // Nine blanks are more than NOON has letters, so all four are blank. With m, an erased x
        // and then oon the line reads MOON, which is submitted although it is not the hinted word.
        // If Enter comes after the m, an empty text is submitted and the later letters submit
        // nothing more.
        input.SetHintText("NOON", missingChars: 9);
        Game.Type("mx");
        Game.Tap("Backspace");
        if (enter)
            Game.Tap("Enter");
        Game.Type("oon");

        Assert.Equal([submitted], m_Submitted);
    }

    [Fact]
    public void Every_shipped_answer_can_be_typed_on_its_language_s_keyboard()
    {
        var texts = LocalizationManager.Instance;
        // Collects each answer that is too long or needs a character missing from the key rows, so
        // a failure names language and answer. Only the rows are lowered here and Contains minds
        // case, so the check relies on GetValidatedAnswer returning lower case.
        var untypable =
            from language in Language.AvailableLanguagesList
            let keys = texts.GetLocalizedText("keyboard_rows", language).ToLowerInvariant()
            from key in Core.QuestionsDataProvider.Database.GetQuestions().SelectMany(question => question.AnswersKeys)
            let answer = QuestionsManager.GetValidatedAnswer(texts.GetLocalizedText(key, language))
            where answer.Length > UIPlayerInputPanel.CHARACTER_LIMIT || !answer.All(keys.Contains)
            select $"{language}: {answer}";

        Assert.Empty(untypable);
    }
}
