/*
 * Checks what the section buttons of the hub bar report, that the player's view of the screen
 * leaves them out, and that a navigation view destroyed before the hub exists does not react to it
 * later.
 */
namespace Words.Tests;

public sealed class HubBarTests
{
    [Fact]
    public void Sections_report_a_press_unless_locked_or_already_highlighted()
    {
        using var game = Driver.InGallery("MainHub");
        var hub = Scenes.Find<UIMainHubPanel>()!;
        List<string> heard = [];
        hub.OnShopPressed.AddListener(() => heard.Add("shop"));
        hub.OnQuestsSectionPressed.AddListener(() => heard.Add("quests"));
        hub.OnGameSectionPressed.AddListener(() => heard.Add("game"));
        hub.OnSelectionChanged.AddListener(section => heard.Add(section.ToString()));
        WordsApp.Instance.GlobalGameplayCore.PlayerActionsManager.ForceSetActionLock(EPlayerActionType.Shop);

        // The locked shop reports nothing. The first tap on Game and the second on Quests hit a
        // section already highlighted, so they raise only the selection change, while the other
        // two raise their press first and then the change.
        Array.ForEach(["ShopSection", "GameSection", "QuestsSection", "QuestsSection", "GameSection"], game.Tap);

        Assert.Equal(["Game", "quests", "Quests", "Quests", "game", "Game"], heard);
    }

    [Fact]
    public void The_bar_is_out_of_the_players_reach()
    {
        using var game = Driver.AtHub();

        Assert.DoesNotContain(game.Look().Buttons, button => button.Name.EndsWith("Section"));
    }

    [Fact]
    public void A_destroyed_navigation_view_no_longer_waits_for_the_hub()
    {
        using var game = Driver.OnStage();
        var animator = new Animator().On(UINavigationMenuButtonView.PRESSED_TRIGGER, () => null);
        var button = Scenes.Spawn(new UIButton().With(animator));
        Dictionary<EMainHubSelection, UIButton> buttons = new() { [EMainHubSelection.Game] = button };
        // The view is created and destroyed while there is no hub. Had it kept waiting, the hub
        // made below would set off the pressed trigger and leave the animator with a state.
        Scenes.Spawn(new UINavigationMenuButtonView(buttons)).Node.Destroy();
        game.Frames(1);

        UIManager.Instance.CreatePanel<UIMainHubPanel>(PanelID.MainHub).SetHandleMenuState(EMainHubSelection.Game);

        Assert.Null(animator.State);
    }
}
