/*
 * Connects the reporter to the game's own events, so that achievements, quests, country, stars and
 * currencies are logged without a call from the code that causes them. BindEvents and UnBindEvents
 * attach and detach the same six handlers. The handlers drop what is not worth a report and pass
 * the rest to the Log methods or straight to Send.
 */
namespace Words;

// What the reporter follows by itself.
public sealed partial class FirebaseAnalytics
{
    // The steps between the tutorial's start and its end, counted from 1.
    private static readonly EAchivement[] s_TutorialSteps =
    [
        EAchivement.WelcomeTutorial, EAchivement.ExplosionSkillCompleted, EAchivement.BuyFirstUpgrade, EAchivement.MultiplySkillCompleted,
        EAchivement.FireballSkillCompleted, EAchivement.AdvancedUpgrades, EAchivement.BuyFirstMine, EAchivement.PerformFirstReset,
    ];

    /// <summary>
    /// Reaches through App to its managers, so these must exist before the call.
    /// </summary>
    private void BindEvents()
    {
        App.AchievementManager.OnAchivementComplete.AddListener(HandleAchievementComplete);
        App.GlobalGameplayCore.QuestsManager.OnQuestCompleted.AddListener(HandleQuestFinished);
        App.GlobalGameplayCore.QuestsManager.OnQuestRewardClaimed.AddListener(HandleQuestRewardClaimed);
        App.CountriesIdentifier.OnCountryLoaded.AddListener(HandleCountryLoaded);
        App.Inventory.OnCurrencyChanged.AddListener(HandleCurrencyChanged);
        App.GlobalGameplayCore.WordsDataManager.OnStarCountUpdated.AddListener(HandleStarsUpdated);
    }

    /// <summary>
    /// Mirrors BindEvents line by line; a handler added there needs its removal here, or it stays
    /// attached.
    /// </summary>
    private void UnBindEvents()
    {
        App.AchievementManager.OnAchivementComplete.RemoveListener(HandleAchievementComplete);
        App.GlobalGameplayCore.QuestsManager.OnQuestCompleted.RemoveListener(HandleQuestFinished);
        App.GlobalGameplayCore.QuestsManager.OnQuestRewardClaimed.RemoveListener(HandleQuestRewardClaimed);
        App.CountriesIdentifier.OnCountryLoaded.RemoveListener(HandleCountryLoaded);
        App.Inventory.OnCurrencyChanged.RemoveListener(HandleCurrencyChanged);
        App.GlobalGameplayCore.WordsDataManager.OnStarCountUpdated.RemoveListener(HandleStarsUpdated);
    }

    private void HandleAchievementComplete(Achievement achievement)
    {
        // The first and last tutorial achievements have their own events. The rest are looked up
        // by position: BuyFirstUpgrade sits at index 2 and is sent as step 3. An achievement
        // outside the list gives -1 and sends nothing. Reordering the list would renumber the
        // steps in the reports.
        var type = achievement.Achivement;
        if (type == EAchivement.FirstEnterance)
            LogTutorialStarted();
        else if (type == EAchivement.TutorialCompleted)
            LogTutorialFinished();
        else if (Array.IndexOf(s_TutorialSteps, type) is >= 0 and var step)
            LogTutorialProgress(step + 1);
    }

    private void HandleQuestFinished(Quest? quest) => SendQuest(Keys.QUEST_COMPLETE, quest);

    private void HandleQuestRewardClaimed(Quest? quest) => SendQuest(Keys.QUEST_REWARD_CLAIMED, quest);

    /// <summary>
    /// Records just the fact of loading; the country itself is not passed on.
    /// </summary>
    private void HandleCountryLoaded(CountryData? country) => Send(Keys.COUNTRY_LOADED);

    /// <summary>
    /// The event carries no number, so the total is read from the profile at this moment.
    /// </summary>
    private void HandleStarsUpdated() => Send(Keys.STARS_COLLECTED, App.PlayerProfile.AllCollectedStars);

    private void HandleCurrencyChanged(ECurrencyType type, BigInteger oldAmount, BigInteger newAmount)
    {
        // Emptying the inventory also lowers the amounts. Without this check, clearing 500 gold
        // would be logged as 500 spent.
        if (App.Inventory.IsClearing)
            return;
        // Gold going from 300 to 350 passes on the balance 350; going from 350 to 300 passes on
        // the difference 50. A fall in another currency matches no case and is not logged.
        switch (type, Rose: newAmount > oldAmount)
        {
            case (ECurrencyType.Gold, Rose: true): LogEarnedGold(newAmount); break;
            case (ECurrencyType.Gold, Rose: false): LogSpentGold(oldAmount - newAmount); break;
            case (ECurrencyType.Battery, Rose: true): LogEarnedCrystal(newAmount); break;
            case (ECurrencyType.Veltrium, Rose: true): LogResetCurrency(newAmount); break;
        }
    }

    private void SendQuest(string key, Quest? quest)
    {
        // The events may deliver a null quest, which has no id to report and is passed over.
        if (quest is not null)
            Send(key, quest.QuestData.QuestID);
    }
}
