/*
 * Builds the row of one quest task and redraws it on wake and after its button is pressed. Create
 * makes the controls, Wake hooks up the button and calls Initialize, which sets the description
 * and leaves the changing part to SetupView. The row does not poll its task, so progress made
 * elsewhere shows only after another Initialize call.
 */
namespace Words.UI;

/// <summary>One task as a row: its text, its progress in percent, and a button that marks it done.</summary>
public sealed class UPipesaseQuestTaskView : Component
{
    private const string PROGRESS_FORMAT = "{0:0.##} %";

    private UILabel m_TitleLabel = null!;
    private UILabel m_ProgressLabel = null!;
    private UIButton m_ChangeTaskState = null!;
    private Image m_TaskDoneIcon = null!;

    public required BaseQuestTask Task { get; init; }

    public static UPipesaseQuestTaskView Create(BaseQuestTask task)
    {
        var row = new UPipesaseQuestTaskView { Task = task };
        return row.Sized(1000, 140).Holding(Kit.Slab(1000, 140).Holding(
            row.m_TitleLabel = Kit.Text().AlignLeft().Sized(620, 120).Left(Kit.MARGIN),
            row.m_ProgressLabel = Kit.Text(color: Palette.Gold).AlignRight().Sized(170, 60).Right(150),
            row.m_TaskDoneIcon = Kit.Icon("check", 80).Right(150).PopsIn(),
            row.m_ChangeTaskState = Kit.IconButton("FinishTask", "skip", Palette.Accent, 92).At(0, 6).Right(28)));
    }

    public void Initialize()
    {
        m_TitleLabel.SetRawText(QuestsGenerator.GetTaskDescription(Task.TaskDefinition) ?? "");
        SetupView();
    }

    protected override void Wake()
    {
        this.Listen(m_ChangeTaskState.OnClick, OnChangeStateButtonPressed);
        Initialize();
    }

    private void SetupView()
    {
        // Progress is a fraction here: 0.5 reads "50 %" and 0.256 reads "25.6 %" where the culture
        // uses a decimal point.
        m_ProgressLabel.SetRawText(string.Format(Host.Current.Culture, PROGRESS_FORMAT, Task.Progress * 100));
        // The percentage and the check mark sit in the same place, so IsDone shows one and hides
        // the other.
        m_ProgressLabel.Node.SetActive(!Task.TaskDefinition.IsDone);
        m_TaskDoneIcon.Node.SetActive(Task.TaskDefinition.IsDone);
    }

    private void OnChangeStateButtonPressed()
    {
        Task.TaskDefinition.Progress = 1;
        SetupView();
    }
}
