/*
 * Swipes and taps through the pages of the main menu and checks that the page at the centre, the
 * selection in the hub bar and the reported section agree. Each test starts its own driver on a
 * gallery sample and waits a second after a swipe, so that the page has come to rest before it is
 * measured. The pages run from shop through challenges, game and quests to the profile, and later
 * tests cover locks, the avatar editor and what a page keeps when the player returns.
 */
namespace Words.Tests;

public sealed class CarouselTests
{
    private static UICarouselMenuPanel Carousel => Scenes.Find<UICarouselMenuPanel>()!;

    /// <summary>
    /// A drag of 300 turns the page, sideways or vertically, while 250 springs back and reports
    /// nothing. At the profile, the last page, a drag of 400 has nowhere to go, yet the section is
    /// still reported.
    /// </summary>
    [Theory]
    [InlineData("GameSection", -300, 0, EMainHubSelection.Quests, true)]
    [InlineData("GameSection", 300, 0, EMainHubSelection.Challenge, true)]
    [InlineData("GameSection", -250, 0, EMainHubSelection.Game, false)]
    [InlineData("GameSection", 0, 300, EMainHubSelection.Quests, true)]
    [InlineData("ProfileSection", -400, 0, EMainHubSelection.Profile, true)]
    [InlineData("ChallengeSection", 400, 0, EMainHubSelection.Shop, true)]
    public void A_long_swipe_turns_the_page_and_the_bar_follows(string start, float x, float y, EMainHubSelection expected, bool isReported)
    {
        using var game = Driver.InGallery("CarouselMainMenu");
        game.Tap(start);
        game.Wait(1);
        List<EMainHubSelection> heard = [];
        // Listening starts only after the opening tap has played out, so the list holds what the
        // drag caused and nothing else.
        Carousel.OnScrolled.AddListener(heard.Add);

        game.Drag(540, 800, 540 + x, 800 + y);
        game.Wait(1);

        // Single also proves that the page left behind can no longer be found in the scene.
        var page = Assert.Single(Scenes.FindAll<UICarouselMenuItem>());
        Assert.Equal((expected, 0), (page.Section, page.Node.WorldCenter.X));
        Assert.Equal(expected, Scenes.Find<UIMainHubPanel>()!.GetCurrentSelection());
        Assert.Equal(isReported ? [expected] : [], heard);
    }

    [Fact]
    public void Swipes_lead_from_the_shop_through_every_real_page_to_the_profile_beneath_the_bar()
    {
        using var game = Driver.InGallery("CarouselMainMenu");
        game.Tap("ShopSection");
        game.Wait(1);
        List<Type> seen = [];

        // Each round notes the page before it swipes, so four swipes lead to the profile and the
        // fifth is made on that last page.
        for (int swipe = 0; swipe < 5; swipe++)
        {
            seen.Add(Assert.Single(Scenes.FindAll<UICarouselMenuItem>()).GetType());
            Assert.True(game.Shows(PanelID.MainHub));
            game.Drag(900, 900, 300, 900);
            game.Wait(1);
        }

        Type[] pages =
            [typeof(UIRvShopPanel), typeof(UIChallengeSelectionPanel), typeof(UICarouselGamePage), typeof(UIQuestsPanel), typeof(UIPlayerProfile)];
        Assert.Equal(pages, seen);
    }

    [Fact]
    public void Nothing_moves_while_challenges_are_locked()
    {
        using var game = Driver.InGallery("CarouselMainMenu");
        WordsApp.Instance.GlobalGameplayCore.PlayerActionsManager.ForceSetActionLock(EPlayerActionType.Challenges);

        // This drag heads for the quests, not the challenges, and still the game page must stay at
        // the centre: the lock stops the whole carousel.
        game.Drag(800, 800, 200, 800);
        game.Wait(1);

        Assert.Equal(0, Carousel.GetItem(EMainHubSelection.Game)!.Node.WorldCenter.X);
    }

    [Fact]
    public void The_page_moved_to_is_initialized_and_a_spring_back_leaves_it_alone()
    {
        using var game = Driver.InGallery("ProfileBadges");

        // A drag of 100 is too short to turn the page. The badges still showing afterwards mean
        // that the profile was not initialized again.
        game.Drag(540, 540, 640, 540);
        game.Wait(1);
        Assert.True(game.Shows("Your badges"));
    }

    [Fact]
    public void The_bar_makes_way_for_the_avatar_editor()
    {
        using var game = Driver.InGallery("ProfilePage");

        game.Tap("EditAvatar");
        Assert.Equal((true, false), (game.Shows(PanelID.UIAvatarEditorPanel), game.Shows(PanelID.MainHub)));

        game.Tap("Back");
        game.WaitUntil(() => game.Shows(PanelID.MainHub));
    }

    [Fact]
    public void The_challenge_page_sums_the_stars_and_reports_each_press_once()
    {
        using var game = Driver.InGallery("ChallengeSelectionPanel");
        var page = Scenes.Find<UIChallengeSelectionPanel>()!;
        List<string> heard = [];
        page.OnTimeChallengePressed.AddListener(() => heard.Add("time"));
        page.OnClosePressed.AddListener(() => heard.Add("close"));
        Assert.All(["Level 7", "13/96", "Level 11", "24/96"], text => Assert.True(game.Shows(text), text));

        // The first Back is pressed on the game page and must not reach the challenge page.
        // Initialize is called a second time before the next one, so a listener added twice would
        // show up as a doubled "close" or "time".
        game.Tap("GameSection");
        game.Wait(1);
        game.Back();
        game.Tap("ChallengeSection");
        page.Initialize();
        game.Back();
        game.Tap("TimeChallenge");

        Assert.Equal(["close", "time"], heard);
    }

    [Fact]
    public void The_topic_cards_come_back_with_their_page()
    {
        using var game = Driver.InGallery("ProfilePage");

        game.Tap("GameSection");
        game.Wait(1);

        Assert.True(game.Shows("Food") && game.Shows("Random topic"));
    }

    [Fact]
    public void The_topic_cards_work_on_their_page()
    {
        using var game = Driver.InGallery("CarouselMainMenu");

        // The taps open and leave a topic and the settings, then go through a mode and its
        // question. The last one only counts if nothing is left covering the bar.
        Array.ForEach(["Food", "Back", "Settings", "Back", "Food", "Classic", "Yes", "QuestsSection"], game.Tap);

        Assert.Equal(EMainHubSelection.Quests, Scenes.Find<UIMainHubPanel>()!.GetCurrentSelection());
    }
}
