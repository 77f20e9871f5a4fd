/*
 * Builds the scroll that the rest of the class animates. Template puts the sheet in a clipping box
 * inside m_FoldView, which starts as high as one roller and grows to SHEET_HEIGHT, so the sheet is
 * uncovered rather than stretched. Sheet creates the buttons, the labels and the stars that Wake
 * needs, so the template has to run before the panel is spawned.
 */
namespace Words.UI;

public sealed partial class UIGameOverChallengePanel
{
    private const float SHEET_WIDTH = 860;
    private const float SHEET_HEIGHT = 1000;
    /// <summary>
    /// This is also the height of the folded scroll. Each roller reaches half its height, 30, into
    /// the view from its edge, so at 60 the two just meet.
    /// </summary>
    private const float ROLLER = 60;

    private readonly UIFoldView m_FoldView =
        new() { MinHeightValue = ROLLER, MaxHeightValue = SHEET_HEIGHT, UnfoldTime = 0.5f, FoldTime = 0.35f };
    private readonly PopupAnimation m_PopupAnimation = new();
    private readonly Image m_Owl = Kit.Owl(340, "happy");

    /// <summary>It reads the level's coins from the active match as it is spawned.</summary>
    public static UIGameOverChallengePanel Create() => new UIGameOverChallengePanel().Set(panel => panel.Template());

    private static Node Roller() => Kit.Area(SHEET_WIDTH + 130, ROLLER).Holding(
        Kit.Pill(SHEET_WIDTH + 130, 30, Palette.Reward.Edge),
        Kit.Slab(SHEET_WIDTH + 50, ROLLER, Palette.Reward, ROLLER / 2));

    /// <summary>
    /// Only the sheet lies in the clipping box, so the rollers and the owl can stick out past the
    /// scroll's edges.
    /// </summary>
    private Node Template() => Kit.Panel(this, Kit.OVER_MATCH).Holding(
        Kit.Scrim(),
        m_FoldView.Sized(SHEET_WIDTH, ROLLER).At(0, -120).With(Kit.PopupAnimator(), m_PopupAnimation).Holding(
            new Box { Color = Palette.Card.Face }.Fill().With(new Clip()).Holding(Sheet()),
            Roller().Top(-ROLLER / 2),
            Roller().Bottom(-ROLLER / 2),
            m_Owl.Top(-356)));

    private Node Sheet() => Kit.Area(SHEET_WIDTH, SHEET_HEIGHT).Holding(
        m_CloseButton = Kit.CloseButton().Top(68),
        Kit.Column(740, 660, spacing: 36).Top(70).Holding(
            m_Outcome = Kit.Title("game_over_title").Sized(600, 110),
            m_StarsController = GameOverStarController.Arch(250),
            m_TotalCoinsRoot = Kit.Well(700, 200).Holding(
                Kit.Caption("game_over_credits").Sized(640, 44).Top(20),
                Kit.Row(640, 120, spacing: 16).Bottom(12).Holding(
                    Kit.Icon("coin", 96),
                    m_TotalCreditsNum = UINumberLabel.On(
                        Kit.Text(size: TextSize.HERO, color: Palette.Gold).Sized(500, 120).Hugging(), CREDITS_FORMAT))).Node),
        m_ReturnToLevelSelection = Kit.Button("Continue", "game_over_continue", Palette.Go, 700).Bottom(100));
}
