/*
 * Gives each listed panel its sorting order: UIManager.ReLayerPanels walks the list after a panel
 * is created and writes the index, from 0 up, to that panel's canvas. The list counts once it is
 * handed to UIManager.SetLayer. Ids without a live panel are skipped but still use up their
 * number, so the orders in use may have gaps. A live panel missing from the list keeps the order
 * its canvas already has.
 */
namespace Words.UI;

/// <summary>The order in which the game's panels lie on each other. A panel listed twice takes its later place.</summary>
public sealed class UIGlobalLayer : UILayer
{
    /// <summary>
    /// Place a new id by what it must cover, since later entries lie on top. BlackScreen, at 86,
    /// covers the panels before it, while LoadingScreen at 89 and SimplePopup at 95 stay above the
    /// curtain. TutorialDialog stands at 46 and 52; the walk writes both, and 52 remains.
    /// PageAnimationPanel is absent, so relayering leaves it alone.
    /// </summary>
    public override IReadOnlyList<PanelID> OrdersPanel { get; } =
    [
        PanelID.BackgroundPanel, PanelID.MenuBackground, PanelID.MenuSnow, PanelID.CarouselMainMenu, PanelID.MainMenu,
        PanelID.OptionsMenu, PanelID.ChallengeSelectionPanel, PanelID.MainHubProfileSection, PanelID.MainHubGameSection,
        PanelID.AdvertisingPanel, PanelID.UIShopHubPanel, PanelID.UIAvatarEditorPanel, PanelID.Shop, PanelID.MainHub,
        PanelID.RewardPanelCaseAdd, PanelID.Calendar, PanelID.FlagsMenu, PanelID.CalendarDayGame, PanelID.CalendarReward,
        PanelID.CalendarRewardPanel, PanelID.LevelMenu, PanelID.TimeChallengeLevelMenu, PanelID.TapChallengeLevelMenu,
        PanelID.TimeChallengeInfoPanel, PanelID.TapChallengeInfoPanel, PanelID.ArkanoidMenu, PanelID.HighscorePanel, PanelID.Credits,
        PanelID.GameModeSelectPanel, PanelID.GameSelectMenu, PanelID.LoginPanel, PanelID.TimeChallengeCountdownPanel,
        PanelID.PlayerInput, PanelID.VirtualKeyboardPanel, PanelID.PipesGameTimeChallengePanel, PanelID.PipesGameTapChallengePanel,
        PanelID.WordsGamePanel, PanelID.WordsGameTimeChallengePanel, PanelID.TimedEventPanel, PanelID.HintsPanel,
        PanelID.FloatingLabels, PanelID.PayPerPlayPanel, PanelID.TutorialPanel, PanelID.EnergyBars, PanelID.ScreenEffects,
        PanelID.DialogBox, PanelID.TutorialDialog, PanelID.PauseGame, PanelID.VictoryPanel, PanelID.StarterPackLowPanel,
        PanelID.ResetPanel, PanelID.VeltriumPanel, PanelID.TutorialDialog, PanelID.GoldInstant, PanelID.CalendarUnlockedPopup,
        PanelID.RewardsPopup, PanelID.GameOver, PanelID.GameOverTutorialPanel, PanelID.UINotificationPanel, PanelID.NoChargesLeftPanel,
        PanelID.AdditionalAttemptPanel, PanelID.RewardPanel, PanelID.SpinningWheel, PanelID.LoadingRvPopup, PanelID.RewardWheelPanel,
        PanelID.QuestRewardPanel, PanelID.GoldRewardPanel, PanelID.RoundStarted, PanelID.RoundCompleted, PanelID.TableOfResults,
        PanelID.LevelUpPopup, PanelID.MatchingItemPanel, PanelID.DragonEnergyCharge, PanelID.GiftPopup, PanelID.ReceiveGiftPopup,
        PanelID.MisprintPopup, PanelID.PlayerInfo, PanelID.EnergyInfo, PanelID.ShadowTutorialPanel, PanelID.MessageSmallerSorceress,
        PanelID.ChargesRewardPanel, PanelID.ChargesAddedPopup, PanelID.Settings, PanelID.HintPanel, PanelID.ModeSelection,
        PanelID.LevelSelection, PanelID.BlackScreen, PanelID.MatchMakingPanel, PanelID.IntroScreen, PanelID.LoadingScreen,
        PanelID.StarCounterPanel, PanelID.StarProgressPanel, PanelID.EnergyDisplayerPanel, PanelID.LowEnergyPanel, PanelID.NoConnection,
        PanelID.SimplePopup,
    ];
}
