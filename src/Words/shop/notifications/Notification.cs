/*
 * Reduces a quest or an achievement to the texts, color and icon that the notification card draws,
 * with the content formatted at conversion. A quest is carried along so that the card can claim
 * it; an achievement leaves it null.
 */
namespace Words.UI;

/// <summary>One announcement of a completed quest or achievement.</summary>
/// <param name="ContentText">Localized and formatted already.</param>
/// <param name="Quest">Null for an achievement.</param>
public sealed record Notification(string TitleKey, string ContentText, Color ColorBgc, Sprite? SpriteScroll, Quest? Quest = null)
{
    /// <summary>
    /// Null also for a quest that has no reward, which keeps the card from offering a claim.
    /// </summary>
    public RewardDefinition? Reward => Quest?.QuestData.RewardDefinition;

    public static Notification ConvertQuestToNotification(Quest quest)
    {
        var decoration = quest.QuestData.Decoration;
        return new(quest.QuestData.TitleKey, quest.Describe() ?? "", decoration.ForegroundColor, decoration.Icon, quest);
    }

    public static Notification ConvertAchievementToNotification(FinderAchievementReferences achievement)
    {
        var (diagram, statistic) = achievement;
        string text = string.Format(LocalizationManager.Instance.GetLocalizedText(diagram.DescritpionKey), statistic.Value);
        return new(diagram.TitleKey, text, diagram.Decoration.ForegroundColor, diagram.Decoration.Icon);
    }
}
