/*
 * Shows the number of completed quests above the active task, which XJActiveTaskView draws by
 * itself.
 */
namespace Words.UI;

/// <summary>The profile page's glance at the quests: how many are completed, and the task at hand.</summary>
public sealed class UIProfileQuestsView : Component
{
    private UILabel m_Completed = null!;

    public static UIProfileQuestsView Create()
    {
        var view = new UIProfileQuestsView();
        return view.Fill().Holding(
            Kit.Text("player_profile_quests_title", TextSize.HEADING).Top(40),
            Kit.Area(400, 400).Top(190).Holding(Kit.Rays(640), Kit.Icon("chest", 360)),
            view.m_Completed = Kit.Text(size: TextSize.HERO, color: Palette.Gold).Top(630),
            Kit.Paragraph("quest_quests_completed").Top(760),
            Kit.Well(940, 240).Bottom(50).Holding(XJActiveTaskView.Create().Scaled(0.89f).At(0, Kit.EDGE / 2)));
    }

    /// <summary>
    /// The count is taken on enabling only, so a quest completed while the page is open shows at
    /// the next enable. It is raw text because a number has no localization key; the culture sets
    /// its digits' format.
    /// </summary>
    protected override void OnEnable() => m_Completed.SetRawText(
        WordsApp.Instance.GlobalGameplayCore.QuestsManager.GetCompletedQuests().Count.ToString(Host.Current.Culture));
}
