/*
 * Gives game code one method per happening, so that callers need not know event names. The methods
 * pair a name from Keys with its values and pass them on: Send for names with or without
 * placeholders, SendNumbered for a plain name with a number, SendItem for a named value, and
 * SendMilestones for currency balances. Most of them hold no logic; the exceptions are
 * LogRoundStart, which thins out its events, LogWrongAnswer, which sends two, and
 * LogPreRateUsResult, which chooses the name.
 */
namespace Words;

public sealed partial class FirebaseAnalytics
{
    // Start-up, states and play time
    public void LogApplicationStateEntered(ApplicationStateId state) => Send(Keys.APPLICATION_STATE_ENTERED, state);
    public void LogMenuStateEntered(MenuStateId state) => Send(Keys.MENU_STATE_ENTERED, state);
    public void LogNetworkDisconnected() => Send(Keys.NETWORK_STATE_DISCONNECTED);
    public void LogTimeSpentInGame() => SendItem(Keys.PLAYER_SESSION_TIME_PARAM, "Time spent", App.PlayerProfile.TimeSpentInSession);

    public void LogHasPlayerReturned() =>
        SendItem(Keys.PLAYER_SESSION_HAS_RETURNED_PARAM, "Has Returned", App.PlayerProfile.HasReturned().ToString());

    // Consent
    public void LogConsentShown() => Send(Keys.CONSENT_SHOWN);
    public void LogConsentAccepted() => Send(Keys.CONSENT_ACCEPTED);
    public void LogConsentSkipped() => Send(Keys.CONSENT_SKIPPED);
    public void LogConsentChanged(string changedParamId) => Send(Keys.CONSENT_CHANGED, changedParamId);
    public void LogFirebaseLoadTimeout() => Send(Keys.FIREBASE_LOAD_TIMEOUT);
    public void LogPlayerReturn(string returnNum) => Send(Keys.PLAYER_RETURN, returnNum);

    // Tutorial
    public void LogTutorialStarted() => Send(Keys.TUTORIAL_START);
    /// <summary>
    /// Steps count from 1; HandleAchievementComplete adds the 1 to its array index.
    /// </summary>
    public void LogTutorialProgress(int stepId) => Send(Keys.TUTORIAL_PROGRESS, stepId);
    public void LogTutorialFinished() => Send(Keys.TUTORIAL_FINISHED);

    // Levels and the match
    public void LogNewLevelStarted(int level, ECategory category) => Send(Keys.NEW_STANDARD_LEVEL_STARTED, level, category);
    /// <summary>
    /// Level fills {0} and category {1}, so the order of the arguments has to follow the order in
    /// the key.
    /// </summary>
    public void LogRandomModeLevelStarted(int level, ECategory category) => Send(Keys.NEW_RANDOM_LEVEL_STARTED, level, category);
    public void LogNewCategoryUnlocked(ECategory category) => Send(Keys.NEW_CATEGORY_UNLOCKED, category);
    /// <summary>
    /// The keys passed to SendNumbered have no placeholder, so the number travels beside the name
    /// instead of inside it.
    /// </summary>
    public void LogRoundEnd(int level) => SendNumbered(Keys.ROUND_END, level);
    public void LogMatchesPerGame(int matches) => SendNumbered(Keys.MATCHES_PER_GAME, matches);
    public void LogRoundsPerMatch(int rounds) => SendNumbered(Keys.ROUNDS_PER_MATCH, rounds);
    public void LogGameEnded(int placeTaken) => SendNumbered(Keys.PLACE_TAKEN, placeTaken);
    public void LogQuestionStarted(int questionId) => SendNumbered(Keys.QUESTION_STARTED, questionId);
    /// <summary>
    /// Here the number is for the placeholder in the key, so different streak lengths are reported
    /// under different names.
    /// </summary>
    public void LogLevelStreak(int numberOfLevels) => Send(Keys.LEVEL_STREAK_MILESTONE, numberOfLevels);
    public void LogHintUsed() => Send(Keys.HINT_USED);
    public void LogSuperhintUsed() => Send(Keys.SUPERHINT_USED);
    public void LogExtraHpUsed() => Send(Keys.EXTRA_HP_USED);
    public void LogSkullSpellUsed() => Send(Keys.SKULL_SPELL_USED);
    public void LogTimedEventTimeOut() => Send(Keys.TIMED_EVENT_TIMEOUT);
    public void LogTimedEventSuccess() => Send(Keys.TIMED_EVENT_SUCCESS);
    public void LogTimedChallengeStarted() => Send(Keys.TIME_CHALLENGE_STARTED);
    public void LogTimedChallengeFinished() => Send(Keys.TIME_CHALLENGE_FINISHED);
    public void LogTimedChallengeLost() => Send(Keys.TIME_CHALLENGE_LOST);
    public void LogMisprintCorrectedForGold() => Send(Keys.MISPRINT_CORRECTED_GOLD);
    public void LogMisprintCorrectedForRv() => Send(Keys.MISPRINT_CORRECTED_RV);
    public void LogMisprintCorrectionDeclined() => Send(Keys.MISPRINT_CORRECTION_DECLINED);

    public void LogRoundStart(int level)
    {
        // Levels 0 to 9 are all sent, later ones when divisible by five: 9, 10 and 15 go out, 11
        // and 14 do not. LogRoundEnd has no such filter, so from level 10 on the numbers of starts
        // and ends cannot be compared directly.
        if (level is >= 0 and <= 9 || level % 5 == 0)
            SendNumbered(Keys.ROUND_START, level);
    }

    public void LogWrongAnswer(string answer, int questionId)
    {
        // One mistake makes two records. For question 7 and the answer "cat", the first key takes
        // both 7 and cat, while the second takes 7 and carries cat as the value of "Answer", which
        // lets answers be grouped under one question.
        Send(Keys.ANSWER_WRONG, questionId, answer);
        SendItem(Fill(Keys.ANSWER_WRONG_PARAM, questionId), "Answer", answer);
    }

    // Economy and calendar
    public void LogEarnedGold(BigInteger balance) => SendMilestones(Keys.EARNED_GOLD_PARAM, Keys.GOLD_EARNED_MILESTONE_PREFS, balance);
    /// <summary>
    /// Takes the new balance, not the amount gained. The second key says where the highest
    /// milestone already reported is kept, so it must belong to the same currency as the first.
    /// </summary>
    public void LogEarnedCrystal(BigInteger balance) => SendMilestones(Keys.EARNED_CRYSTAL, Keys.CRYSTAL_MILESTONE_PREFS, balance);
    public void LogResetCurrency(BigInteger balance) =>
        SendMilestones(Keys.EARNED_RESET_CURRENCY, Keys.RESET_CURRENCY_MILESTONE_PREFS, balance);
    /// <summary>
    /// Takes the amount spent, unlike the earning methods, which take the balance.
    /// </summary>
    public void LogSpentGold(BigInteger amount) => Send(Keys.GOLD_SPEND_PARAM, amount);
    public void LogCalendarShow(int dayNumber) => Send(Keys.CALENDAR_SHOW_PARAM, dayNumber);
    public void LogCalendarClaim(int dayNumber) => Send(Keys.CALENDAR_CLAIM_PARAM, dayNumber);
    /// <summary>
    /// Claims made through a rewarded ad have a key of their own and are not part of the
    /// LogCalendarClaim figures.
    /// </summary>
    public void LogCalendarClaimRv(int dayNumber) => Send(Keys.CALENDAR_CLAIM_RV_PARAM, dayNumber);
    public void LogCalendarClose(int dayNumber) => Send(Keys.CALENDAR_CLOSE_PARAM, dayNumber);

    // Ads and rewards
    public void LogRewardedAdPanelEntered(string advertisementId) => Send(Keys.REWARDED_AD_PANEL_ENTERED, advertisementId);
    public void LogRewardedAdRequested(string advertisementId) => Send(Keys.REWARDED_AD_REQUESTED, advertisementId);
    public void LogRewardedAdLoaded(string advertisementId) => Send(Keys.REWARDED_AD_LOADED, advertisementId);
    /// <summary>
    /// AdsManager calls this just before it asks the client to show the ad, so it counts attempts
    /// to show, whereas LogRewardedAdWatched is called there on completion.
    /// </summary>
    public void LogRewardedAdDisplayed(string advertisementId) => Send(Keys.REWARDED_AD_DISPLAYED, advertisementId);
    public void LogRewardedAdWatched(string advertisementId) => Send(Keys.REWARDED_AD_WATCHED, advertisementId);
    /// <summary>
    /// Does no filtering itself; AdsManager decides which counts are worth sending and formats
    /// them.
    /// </summary>
    public void LogRewardedAdWatchedNumber(string number) => Send(Keys.REWARDED_AD_WATCHED_NO, number);
    public void LogDoubledRewardAdWatched(string panel) => Send(Keys.REWARDED_AD_WATCHED_ON_DOUBLE_REWARD_CLICKED, panel);
    public void LogRvShopAdWatched(int id) => Send(Keys.REWARDED_AD_WATCHED_SHOP, id);
    /// <summary>
    /// Shares the watched event with other ads and is told apart by the fixed id "avatarPart".
    /// </summary>
    public void LogAvatarPartRVClaim() => LogRewardedAdWatched("avatarPart");
    /// <summary>
    /// Fill turns the BigInteger into text, so the amount is sent as a string and is not squeezed
    /// into a smaller number type.
    /// </summary>
    public void LogPlayerCollectedReturnReward(BigInteger amount) =>
        SendItem(Keys.PLAYER_COLLECTED_RETURN_REWARD, "Gold", Fill("{0}", amount));
    public void LogPlayerDoubledReturnReward(BigInteger amount) =>
        SendItem(Keys.PLAYER_DOUBLED_RETURN_REWARD, "Gold", Fill("{0}", amount));

    // The shop and offers
    public void LogShopEntered() => Send(Keys.SHOP_ENTERED);
    public void LogAvatarSectionEntered() => Send(Keys.AVATAR_SECTION_ENTERED);
    public void LogAvatarPartBuy(EAvatarPart part, int id) => Send(Keys.AVATAR_PART_BUY, part, id);
    public void LogLowStarterPackBuyAttempt() => Send(Keys.STARTER_PACK_LOW_BUY_ATTEMPT);
    public void LogStarterPackLater() => Send(Keys.STARTER_PACK_LATER);
    public void LogHardModePanelOpened() => Send(Keys.HARD_MODE_PANEL_OPENED);
    public void LogHardModeBoughtForGold() => Send(Keys.HARD_MODE_BOUGHT_FOR_GOLD);

    /// <summary>
    /// Any result other than Yes is reported as a dislike, including a popup result that is not an
    /// outright No.
    /// </summary>
    public void LogPreRateUsResult(ESimplePopupResult result) =>
        Send(result == ESimplePopupResult.Yes ? Keys.RATE_APP_PLAYER_LIKES : Keys.RATE_APP_PLAYER_HATES);
}
