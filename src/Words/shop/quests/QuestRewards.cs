namespace Words.UI;

/// <summary>How a quest is shown and paid, wherever it appears.</summary>
public static class QuestRewards
{
    public static bool IsClaimable(this Quest quest) => quest.QuestData is { IsDone: true, IsRewardCollected: false };

    /// <summary>The text of the first task; null for a quest without tasks.</summary>
    public static string? Describe(this Quest quest) => quest.QuestData.Tasks is [var task, ..]
        ? string.Format(LocalizationManager.Instance.GetLocalizedText(task.DescriptionKey), task.GetTaskTarget())
        : null;

    public static float FirstTaskProgress(this Quest quest) => quest.QuestData.Tasks is [var task, ..] ? task.Progress : 0;

    public static void ShowReward(this Quest quest, UILabel amount, Image icon)
    {
        var reward = quest.QuestData.RewardDefinition?.Currency;
        amount.SetRawText(UnitFormatter.GetFormattedAmount(reward?.Amount ?? 0, WordsApp.Instance.PlayerProfile.UnitFormatterFormat));
        icon.Sprite = RewardIconsRegistry.Shipped.GetIcon(reward?.CurrencyType ?? ECurrencyType.Gold);
    }

    /// <summary>
    /// Opens the reward panel, after the one that is open already, and pays when the player answers it.
    /// The payment does not depend on the caller, which may be gone by then.
    /// </summary>
    public static void OpenRewardPanel(Quest quest, Action? onPaid = null)
    {
        if (!quest.IsClaimable())
            return;
        if (UIManager.Instance.GetPanel(PanelID.QuestRewardPanel) is { } open)
        {
            open.OnPanelClose.AddListener(_ => OpenRewardPanel(quest, onPaid));
            return;
        }
        var panel = UIManager.Instance.CreatePanel<UIPipesQuestRewardPanel>(PanelID.QuestRewardPanel);
        panel.SetUpEarnedRewardInfo(quest);
        panel.OnAdWatched.AddListener(_ => Pay(quest, onPaid));
    }

    // The same with or without a video: the panel pays the second helping itself.
    private static void Pay(Quest quest, Action? onPaid)
    {
        if (!quest.IsClaimable())
            return;
        WordsApp.Instance.Inventory.AddCurrency(quest.QuestData.RewardDefinition?.Currency);
        WordsApp.Instance.GlobalGameplayCore.QuestsManager.SetQuestRewardClaimed(quest);
        onPaid?.Invoke();
    }
}
