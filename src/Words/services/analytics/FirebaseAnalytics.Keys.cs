/*
 * Holds the constant names under which FirebaseAnalytics reports, along with a few keys for its
 * stored milestones. A name with {0} or {1} is a template whose values come from the logging
 * method in argument order; a name without them is fixed. Changing the number or order of
 * placeholders therefore means changing the calling method too. The suffix _param says nothing
 * about this: some names that have it contain a placeholder and some do not.
 */
namespace Words;

public sealed partial class FirebaseAnalytics
{
    /// <summary>The event names. Reports are grouped by them, so even a misspelt one has to stay as it is.</summary>
    public static class Keys
    {
        // Start-up, states and play time
        public const string INITIALIZED = "initialized_firebase";
        /// <summary>
        /// The state's enum value fills the placeholder, so renaming a member of ApplicationStateId
        /// changes the reported name as well.
        /// </summary>
        public const string APPLICATION_STATE_ENTERED = "application_state_entered_{0}";
        public const string MENU_STATE_ENTERED = "menu_state_entered_{0}";
        public const string NETWORK_STATE_DISCONNECTED = "network_state_disconnected";
        public const string COUNTRY_LOADED = "country_loaded";
        public const string PLAYTIME_MINUTES = "played_minutes_{0}";
        /// <summary>
        /// Sent with SendItem: the name stays fixed and the time travels as a value under "Time
        /// spent".
        /// </summary>
        public const string PLAYER_SESSION_TIME_PARAM = "player_session_time_param";
        public const string PLAYER_SESSION_HAS_RETURNED_PARAM = "player_session_has_returned_param";

        // Consent
        public const string CONSENT_SHOWN = "consent_shown";
        public const string CONSENT_ACCEPTED = "consent_accepted";
        public const string CONSENT_SKIPPED = "consent_skipped";
        public const string CONSENT_CHANGED = "consent_changed";
        public const string FIREBASE_LOAD_TIMEOUT = "firebase_load_timeout";
        public const string PLAYER_RETURN = "player_return_{0}";

        // Tutorial
        public const string TUTORIAL_START = "tutorial_start";
        /// <summary>
        /// Takes the step number counted from 1, so the first tutorial step gives
        /// tutorial_progress_1.
        /// </summary>
        public const string TUTORIAL_PROGRESS = "tutorial_progress_{0}";
        public const string TUTORIAL_FINISHED = "tutorial_finished";

        // Levels and the match
        public const string NEW_STANDARD_LEVEL_STARTED = "new_standard_level_started_{0}_{1}";
        /// <summary>
        /// {0} is the level and {1} the category, the same order as in the standard level's name,
        /// which keeps the two comparable.
        /// </summary>
        public const string NEW_RANDOM_LEVEL_STARTED = "new_random_level_started_{0}_{1}";
        /// <summary>
        /// Without a placeholder, since the level is sent as a separate number by SendNumbered.
        /// </summary>
        public const string ROUND_END = "round_end";
        public const string NEW_CATEGORY_UNLOCKED = "new_category_unlocked_{0}";
        /// <summary>
        /// Filled with the player's total of collected stars, not with the stars just won.
        /// </summary>
        public const string STARS_COLLECTED = "stars_collected_{0}";
        public const string HINT_USED = "hint_used";
        public const string TIMED_EVENT_TIMEOUT = "timed_event_timeout";
        public const string TIMED_EVENT_SUCCESS = "timed_event_success";
        public const string TIME_CHALLENGE_STARTED = "time_challenge_started";
        public const string TIME_CHALLENGE_FINISHED = "time_challenge_finished";
        public const string TIME_CHALLENGE_LOST = "time_challenge_lost";
        public const string QUESTION_STARTED = "question_started";
        public const string MISPRINT_CORRECTED_GOLD = "misprint_corrected_gold";
        public const string MISPRINT_CORRECTED_RV = "misprint_corrected_rv";
        public const string MISPRINT_CORRECTION_DECLINED = "misprint_correction_declined";
        public const string ROUND_START = "round_start";
        public const string MATCHES_PER_GAME = "matches_per_game";
        public const string ROUNDS_PER_MATCH = "rounds_per_match";
        public const string PLACE_TAKEN = "place_taken";
        /// <summary>
        /// The streak length becomes part of the name, so a streak of 10 belongs to
        /// level_streak_milestone_10.
        /// </summary>
        public const string LEVEL_STREAK_MILESTONE = "level_streak_milestone_{0}";
        /// <summary>
        /// {0} is the question id and {1} the answer as given, so the set of possible names is
        /// open-ended.
        /// </summary>
        public const string ANSWER_WRONG = "answer_wrong_qid_{0}_{1}";
        /// <summary>
        /// Companion of ANSWER_WRONG with the question id alone in the name; the answer goes along
        /// as a value.
        /// </summary>
        public const string ANSWER_WRONG_PARAM = "answer_wrong_qid_{0}_param";
        public const string SUPERHINT_USED = "superhint_used";
        public const string EXTRA_HP_USED = "extra_hp_used";
        public const string SKULL_SPELL_USED = "skull_spell_used";

        // Economy, quests and calendar
        public const string EARNED_GOLD_PARAM = "earned_gold_{0}";
        public const string EARNED_CRYSTAL = "earned_crystal_{0}";
        public const string EARNED_RESET_CURRENCY = "earned_reset_curr_{0}";
        /// <summary>
        /// Filled with the amount of one purchase: a fall from 350 to 300 gold belongs to
        /// gold_spend_50.
        /// </summary>
        public const string GOLD_SPEND_PARAM = "gold_spend_{0}";
        /// <summary>
        /// Takes the quest's id, as does the name for the claimed reward, so completion and claim
        /// of one quest can be matched.
        /// </summary>
        public const string QUEST_COMPLETE = "quest_complete_{0}";
        public const string QUEST_REWARD_CLAIMED = "quest_reward_claimed_{0}";
        public const string CALENDAR_SHOW_PARAM = "calendar_show_{0}";
        public const string CALENDAR_CLAIM_PARAM = "calendar_claim_{0}";
        public const string CALENDAR_CLOSE_PARAM = "calendar_close_{0}";
        public const string CALENDAR_CLAIM_RV_PARAM = "calendar_claim_rv_{0}";

        // Ads, rewards and the shop
        public const string REWARDED_AD_PANEL_ENTERED = "rewarded_ad_panel_entered_{0}";
        public const string REWARDED_AD_DISPLAYED = "rewarded_ad_displayed_{0}";
        public const string REWARDED_AD_WATCHED = "rewarded_ad_watched_{0}";
        /// <summary>
        /// AdsManager fills this from its short list of counts, so its calls produce at most ten
        /// different names.
        /// </summary>
        public const string REWARDED_AD_WATCHED_NO = "rewarded_ad_watched_no_{0}";
        public const string REWARDED_AD_WATCHED_ON_DOUBLE_REWARD_CLICKED = "rewarded_ad_watched_double_reward";
        public const string REWARDED_AD_WATCHED_SHOP = "rewarded_ad_watched_shop_{0}";
        public const string PLAYER_COLLECTED_RETURN_REWARD = "player_collected_return_reward";
        public const string PLAYER_DOUBLED_RETURN_REWARD = "player_doubled_return_reward";
        public const string STARTER_PACK_LOW_BUY_ATTEMPT = "starter_pack_low_buy_attempt";
        public const string STARTER_PACK_LATER = "starter_pack_later";
        /// <summary>
        /// {0} is the kind of part and {1} its id. Both are needed to identify a purchase if ids
        /// repeat between kinds.
        /// </summary>
        public const string AVATAR_PART_BUY = "avatar_part_buy_{0}_{1}";
        public const string SHOP_ENTERED = "shop_enterd";
        public const string AVATAR_SECTION_ENTERED = "avatar_section_entered";
        public const string HARD_MODE_PANEL_OPENED = "hard_mode_panel_opened";
        public const string HARD_MODE_BOUGHT_FOR_GOLD = "hard_mode_bought_for_gold";
        /// <summary>
        /// This name and the next are the two outcomes of one question; LogPreRateUsResult sends
        /// one of them per answer.
        /// </summary>
        public const string RATE_APP_PLAYER_LIKES = "rate_app_player_likes";
        public const string RATE_APP_PLAYER_HATES = "rate_app_player_hates";
        public const string REWARDED_AD_REQUESTED = "rewarded_ad_requested_{0}";
        public const string REWARDED_AD_LOADED = "rewarded_ad_loaded_{0}";

        // Where the store keeps the highest milestone reported for a currency
        public const string GOLD_EARNED_MILESTONE_PREFS = "gold_earned_milestone";
        /// <summary>
        /// These three are store keys, not event names. Renaming one loses sight of the milestone
        /// saved on a player's device, so milestones already reported could be sent again.
        /// </summary>
        public const string CRYSTAL_MILESTONE_PREFS = "crystal_earned_milestone";
        public const string RESET_CURRENCY_MILESTONE_PREFS = "reset_curr_earned_milestone";
    }
}
