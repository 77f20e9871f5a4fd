/*
 * Takes keys from the virtual keyboard into InputField or, while one is up, into a hint, and
 * reports the answer through OnTextSubmitted. Wake binds the keyboard whether it is open already
 * or created later, and EachFrame refreshes badge and pen when the text has changed. Submitting by
 * key or by hint switches input off. SetAnswerCorrect then colours the letters one by one and ends
 * with OnLettersAnimationEnded.
 */
using System.Globalization;

namespace Words.UI;

/// <summary>The line that an answer is typed into. Once submitted it takes no more keys, and can be coloured right or wrong.</summary>
public sealed partial class UIPlayerInputPanel : UIPanel
{
    public const int CHARACTER_LIMIT = 20;
    public const char MISSING_CHAR = '_';
    public const char SIGN_PULSATOR_OUTPUT = '_';

    private const float LETTER_DELAY = 0.15f;
    private const float END_DELAY = 1;
    private const float PULSATOR_FREQUENCY = 1;

    private readonly Timer m_Timer = new(PULSATOR_FREQUENCY);
    private UIHintText? m_CurrentHint;
    private Routine? m_TextColorAnimationCoroutine;
    /// <summary>
    /// The text that EachFrame last passed to SetupView, kept to detect a change.
    /// </summary>
    private string m_PreviousText = "";
    private bool m_InputStarted;
    private bool m_InputEnabled = true;

    public Event<string> OnTextSubmitted { get; } = new();

    /// <summary>Raised once, with the first key.</summary>
    public Event<string> OnStartTyping { get; } = new();

    public Event OnLettersAnimationEnded { get; } = new();

    public Label InputField { get; private set; } = null!;

    /// <summary>What <see cref="HandleAnswerCorrected"/> submits.</summary>
    public string CorrectedAnswer { get; set; } = "";

    public static int GetRandomIndex(int max) => Rng.Range(0, max);

    public void SetupView(string text)
    {
        // Upper-casing lets small letters match the alphabet. Characters outside it do not count,
        // so the badge can show less than the length of the text.
        int letters = InputField.Text.ToUpperInvariant().Count(QuestionUtils.GetAlphabetEn().Contains);
        m_LettersCountLabel.SetRawText(letters.ToString(CultureInfo.InvariantCulture));
        m_LettersCountBadge.SetActive(letters > 0);
        m_PenIcon.Node.SetActive(text.Length == 0 && m_CurrentHint is null);
    }

    /// <summary>A colouring that runs goes on, so that its end is still reported.</summary>
    public void SetInputText(string text)
    {
        // Has to precede RemoveHint, whose refresh reads the letter count from InputField.
        InputField.Text = text;
        RemoveHint();
    }

    /// <summary>
    /// Ties the blinking sign to the input state, so that it shows just while keys are accepted.
    /// </summary>
    public void SetInpuFieldEnabled(bool enabled) => m_PulseTextField.Enabled = m_InputEnabled = enabled;

    /// <summary>Replaces free typing by the text with that many of its characters blanked, wherever they occur.</summary>
    public void SetHintText(string text, int missingChars)
    {
        // Each pass picks a random character that is not blank yet and blanks it throughout the
        // text. "banana" with 2 may become "b_n_n_" and then "b_____", so five boxes are blank,
        // not two. Passes stop early once nothing is left to blank.
        for (int i = 0; i < missingChars && text.Replace($"{MISSING_CHAR}", "") is { Length: > 0 } left; i++)
            text = text.Replace(left[GetRandomIndex(left.Length)], MISSING_CHAR);
        // Clears the typed text and removes an earlier hint. It has to come before the spawn,
        // because it empties the root that the new hint goes into.
        SetInputText("");
        m_CurrentHint = Scenes.Spawn(UIHintText.Create(), m_HintRoot);
        m_CurrentHint.Initialize(text);
        m_CurrentHint.OnCloseHintPressed.AddListener(HandleHintClosed);
        m_CurrentHint.OnHintAreaSubmitted.AddListener(Submit);
        // The refresh inside SetInputText ran while there was no hint; this one hides the typing
        // line and the pen.
        RefreshHint();
    }

    public void SetAnswerCorrect(bool correct)
    {
        // Stops a colouring that still runs, so two do not overlap and the end is reported for the
        // newer one.
        this.KillCoroutine(ref m_TextColorAnimationCoroutine);
        SetInpuFieldEnabled(false);
        m_TextColorAnimationCoroutine = StartRoutine(Colour(correct ? Palette.Green : Palette.Red));
    }

    /// <summary>
    /// Submits the line as it stands, without touching the text or the input state.
    /// </summary>
    public void HandleCorrectionDeclined() => OnTextSubmitted.Invoke(InputField.Text);

    public void HandleAnswerCorrected() => Submit(CorrectedAnswer);

    protected override void Wake()
    {
        this.Listen(m_Timer.OnComplete, Blink);
        // The timer does not advance by itself; this feeds it the frame time that makes the sign
        // blink.
        this.Listen(TimeManagement.Get().TimeDependantUpdate, () => m_Timer.Tick(Time.Delta));
        this.Listen(UIManager.Instance.OnPanelCreated, TryBindKeyboard);
        // Covers a keyboard that was open before this panel, for which OnPanelCreated would come
        // too late.
        TryBindKeyboard(UIManager.Instance.GetPanel(PanelID.VirtualKeyboardPanel));
        SetupView("");
        Blink();
    }

    protected override void EachFrame()
    {
        // Catches changes from whichever method wrote the text; HandleKeyPressed, for one, relies
        // on it to update the badge.
        if (InputField.Text != m_PreviousText)
            SetupView(m_PreviousText = InputField.Text);
    }

    protected override void OnDestroy() => OnLettersAnimationEnded.RemoveAllListeners();

    private void TryBindKeyboard(UIPanel? panel)
    {
        // The event also reports other panels, and the lookup may yield null; this test rejects
        // both.
        if (panel is not UIVirtualKeyboardPanel keyboard)
            return;
        this.Listen(keyboard.OnKeyPressed, HandleKeyPressed);
        this.Listen(keyboard.OnSubmit, HandleSubmit);
    }

    private void HandleKeyPressed(string key)
    {
        if (!m_InputEnabled)
            return;
        if (!m_InputStarted)
        {
            // Set before the event and not reset here. A backspace counts as the first key too.
            m_InputStarted = true;
            OnStartTyping.Invoke(key);
        }
        // A hint takes the key first, and the limit does not apply to it. In free typing, Math.Max
        // keeps a backspace on an empty line from giving a negative range, and a letter is added
        // while the line is shorter than 20.
        if (m_CurrentHint is not null)
            m_CurrentHint.Type(key);
        else if (key == UIVirtualKeyboardPanel.BACKSPACE)
            InputField.Text = InputField.Text[..Math.Max(0, InputField.Text.Length - 1)];
        else if (InputField.Text.Length < CHARACTER_LIMIT)
            InputField.Text += key;
    }

    // The line's own text goes, even while a hint is up; a hint also submits itself when its last blank is filled.
    private void HandleSubmit(string result)
    {
        if (!m_InputEnabled)
            return;
        // Comes before the event, so a listener that enables input again is not overruled
        // afterwards.
        SetInpuFieldEnabled(false);
        OnTextSubmitted.Invoke(InputField.Text);
    }

    private void HandleHintClosed()
    {
        // Also removes the hint and brings the typing line back, so free typing starts from an
        // empty line.
        SetInputText("");
        SetInpuFieldEnabled(true);
    }

    private void Submit(string text)
    {
        // Puts the answer on the line and removes the hint before reporting, so that a listener
        // calling SetAnswerCorrect has letters to colour.
        SetInputText(text);
        SetInpuFieldEnabled(false);
        OnTextSubmitted.Invoke(text);
    }

    private void RemoveHint()
    {
        m_HintRoot.DestroyChildren();
        // Has to be null before RefreshHint, which reads it to decide whether the typing line
        // shows.
        m_CurrentHint = null;
        RefreshHint();
    }

    private void RefreshHint()
    {
        m_TypingLine.SetActive(m_CurrentHint is null);
        SetupView(InputField.Text);
    }

    private void Blink()
    {
        // Flips between hidden and shown, then restarts the timer whose completion calls this
        // method again; without the restart the blinking would stop.
        m_PulseTextField.Alpha = m_PulseTextField.Alpha <= 0 ? 1 : 0;
        m_Timer.Reset();
        m_Timer.Start();
    }

    private IEnumerable<Wait> Colour(Color color)
    {
        // Index numbers the characters before the spaces are filtered out, so positions stay true:
        // "a b" colours 0 and 2. Spaces cost no delay, so that text takes 0.3 seconds plus the
        // closing second.
        foreach (var (index, _) in InputField.Text.Index().Where(letter => letter.Item != ' '))
        {
            yield return Wait.Seconds(LETTER_DELAY);
            // The text may have been set anew meanwhile.
            if (index < InputField.CharacterCount)
                InputField.SetCharacterColor(index, color);
        }
        yield return Wait.Seconds(END_DELAY);
        // Cleared before the event, so that a listener starting a new colouring does not have its
        // routine overwritten by null.
        m_TextColorAnimationCoroutine = null;
        OnLettersAnimationEnded.Invoke();
    }
}
