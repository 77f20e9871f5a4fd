/*
 * Builds a row for each answer, picks a winner among the rows and marks it. Initialize can be
 * called again, as it first unhooks the closing events and throws the old rows away. Two buttons
 * and the end of the pulse lead to HandleClose, which unhooks them before it fades the panel out.
 */
namespace Words.UI;

/// <summary>Every player's answer, longest first, with the best of the opponents' marked. It closes by itself after a while.</summary>
public sealed class UITableOfResults : UIPanel
{
    /// <summary>
    /// Doubles as the timer for closing unattended: the end of its twenty pulses is one of
    /// ClosingEvents.
    /// </summary>
    private readonly UIPulsable m_PulsableButton = new() { PulseSizeIncrease = 1.04f, PulseDuration = 0.5f, PulsesCount = 20 };
    private readonly List<UIAnswerItem> m_GeneratedItems = [];
    private Stack m_AnswersRoot = null!;
    private UIButton m_HidePanelButton = null!;
    private UIButton m_CloseButton = null!;

    public PlayerCharacter? RoundWinner { get; private set; }
    public IReadOnlyList<UIAnswerItem> Rows => m_GeneratedItems;

    /// <summary>
    /// Built at each read from fields that Template assigns, so it must not be read before the
    /// template exists.
    /// </summary>
    private Event[] ClosingEvents => [m_HidePanelButton.OnClick, m_CloseButton.OnClick, m_PulsableButton.OnPulseTweenEnded];

    public void Initialize(Dictionary<PlayerCharacter, string> answers)
    {
        // Keeps HandleClose from being registered twice when the table is filled again.
        Unbind();
        m_AnswersRoot.Node.DestroyChildren();
        m_GeneratedItems.Clear();
        // Without an active controller this is null, so the rows count as incorrect and there is
        // no winner.
        var questions = GameInstancesManager.ActiveController?.QuestionsManager;
        // The sort is stable: answers of equal length keep the dictionary's order, and that
        // decides a tie for the winner.
        foreach (var (player, answer) in answers.OrderByDescending(entry => entry.Value.Length))
        {
            // Count is read before the row is added, so the rows pop in after 0, 0.08, 0.16
            // seconds and so on.
            var row = Scenes.Spawn(UIAnswerItem.Create().PopsIn(0.08f * m_GeneratedItems.Count), m_AnswersRoot.Node);
            row.Initialize(answer, questions?.IsAnswerCorrect(answer) == true, player);
            m_GeneratedItems.Add(row);
        }
        // The rows are sorted, so the first match is the longest. Given a wrong answer of 9
        // letters, a correct local one of 7 and an opponent's correct one of 6, the last wins.
        // With no match this is null and no row is marked.
        RoundWinner = m_GeneratedItems.Find(row => row is { IsCorrect: true, Player.IsLocalPlayer: false })?.Player;
        m_GeneratedItems.ForEach(row => row.SetBestScore(row.Player == RoundWinner));
        Array.ForEach(ClosingEvents, closing => closing.AddListener(HandleClose));
    }

    /// <summary>
    /// Also drops the callers' OnPanelClose listeners, so calling it before the panel closes leaves
    /// them uninformed.
    /// </summary>
    public void UnInitialize()
    {
        Unbind();
        OnPanelClose.RemoveAllListeners();
        m_GeneratedItems.ForEach(row => row.UnInitialize());
    }

    protected override void OnDestroy() => UnInitialize();

    [PanelTemplate(PanelID.TableOfResults)]
    private Node Template() => Kit.Panel(this).Holding(
        Kit.Scrim(),
        Kit.Popup(1000, 1340).At(0, -90).With(Kit.PopupAnimator(), new PopupAnimation()).Holding(
            Kit.Owl(280).Top(-268),
            Kit.Title("round_answers_title").Sized(720, 110).Top(44),
            m_HidePanelButton = Kit.CloseButton(),
            m_AnswersRoot = Kit.Column(920, 910, spacing: 34, align: 0).Top(190),
            m_CloseButton = Kit.Button("Next", "next_title", Palette.Go).Bottom(64).With(m_PulsableButton)));

    private void Unbind() => Array.ForEach(ClosingEvents, closing => closing.RemoveListener(HandleClose));

    private void HandleClose()
    {
        // Comes before the fade, so that a second press or the pulse ending meanwhile does not
        // start another close.
        Unbind();
        FadeOut(Close);
    }
}
