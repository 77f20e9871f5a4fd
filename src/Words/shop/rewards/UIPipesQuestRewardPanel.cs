using System.Globalization;

namespace Words.UI;

/// <summary>The reward panel of a quest. A video doubles the reward in the quest's own currency.</summary>
public sealed class UIPipesQuestRewardPanel : UIRewardPanel
{
    public void SetUpEarnedRewardInfo(Quest quest)
    {
        ShakeableObject.Sprite = quest.QuestData.Decoration.Icon ?? ShakeableObject.Sprite;
        if (quest.QuestData.RewardDefinition?.Currency is not { } reward)
            return;
        CurrencyType = reward.CurrencyType;
        RewardIcon.Sprite = RewardIconsRegistry.Shipped.GetIcon(CurrencyType);
        SetChangeValueRewardEarned(reward.Amount.ToString(CultureInfo.InvariantCulture));
    }

    [PanelTemplate(PanelID.QuestRewardPanel)]
    private Node Template() => Layout("scroll", "coins_2");
}
