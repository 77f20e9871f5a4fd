/*
 * Wires the sliding main menu to the hub's selection bar, then opens single pages of it by
 * tapping. CarouselMainMenu fills in sample progress before it creates the panels, links bar and
 * carousel in both directions, and connects the page buttons to sample flows. The other entries
 * call it first and then tap their way to a section.
 */
namespace Words.Workbench;

internal static class CarouselEntries
{
    [Gallery]
    public static void CarouselMainMenu(Driver game)
    {
        MenuSamples.FillProgress();
        MenuSamples.FillProfile();
        var hub = Gallery.Panel<UIMainHubPanel>(PanelID.MainHub);
        var carousel = Gallery.Panel<UICarouselMenuPanel>(PanelID.CarouselMainMenu);
        carousel.Initialize();
        // The link runs both ways: a choice on the bar moves the carousel, and a scroll updates
        // the bar's state and marker.
        hub.OnSelectionChanged.AddListener(carousel.MoveToSelectedPanel);
        carousel.OnScrolled.AddListener(section =>
        {
            hub.SetMenuState(section);
            hub.MoveSelection();
        });
        // Comes after the listeners are attached, so a selection change raised here reaches the
        // carousel.
        hub.SetHandleMenuState(EMainHubSelection.Game);
        LinkChallenges((UIChallengeSelectionPanel)carousel.GetItem(EMainHubSelection.Challenge)!);
        LinkTopics(carousel, hub);
    }

    [Gallery]
    public static void ChallengeSelectionPanel(Driver game) => OpenPage(game, "ChallengeSection");

    [Gallery]
    public static void ProfilePage(Driver game) => OpenPage(game, "ProfileSection");

    [Gallery]
    public static void ProfileBadges(Driver game)
    {
        ProfilePage(game);
        game.Tap("AchievementsEmblem");
        game.Wait(0.5f);
    }

    [Gallery]
    public static void ProfileQuests(Driver game)
    {
        ProfilePage(game);
        game.Tap("QuestsEmblem");
    }

    private static void OpenPage(Driver game, string section)
    {
        CarouselMainMenu(game);
        game.Tap(section);
    }

    private static void LinkChallenges(UIChallengeSelectionPanel page)
    {
        // Going back from either level list initializes the challenge page again.
        page.OnTimeChallengePressed.AddListener(() => MenuSamples.Run(new TimeChallengeMenuState(), onBack: page.Initialize));
        page.OnTapChallengePressed.AddListener(() =>
            MenuSamples.Run(Gallery.Panel<UITapChallengeLevelMenu>(PanelID.TapChallengeLevelMenu), onBack: page.Initialize));
    }

    // The screens behind the topic cards need the whole screen, so the carousel and the bar step aside for them.
    private static void LinkTopics(UICarouselMenuPanel carousel, UIMainHubPanel hub)
    {
        var topics = carousel.GetGamePanel()!;
        topics.OnSettingsPressed.AddListener(() => Visit<UISettingsPanel>(PanelID.Settings).OnPanelClose.AddListener(_ => Return()));
        topics.OnRandomModePlayed.AddListener(Finish);
        // A null set takes the same path as a null result from a played mode, and Finish turns
        // both into the low energy panel.
        topics.OnLevelMenuPressed.AddListener(set =>
        {
            if (set is null)
            {
                Finish(null);
                return;
            }
            var modes = Visit<UIModeSelectionPanel>(PanelID.ModeSelection);
            modes.Initialize(set);
            modes.OnBack.AddListener(Return);
            modes.OnPlayGamePressed.AddListener(Finish);
        });

        // Hides the menu before opening the screen, so whichever way the visitor leaves has to
        // lead to Return, or the menu stays hidden.
        T Visit<T>(PanelID id) where T : UIPanel
        {
            carousel.Hide();
            hub.Hide();
            return Gallery.Panel<T>(id);
        }

        // Brings the menu back first, so the popup opens over it.
        void Finish(AGameData? data)
        {
            Return();
            if (data is null)
                UIManager.Instance.CreatePanel(PanelID.LowEnergyPanel);
            else
                MenuSamples.Announce(data.Level);
        }

        void Return()
        {
            carousel.Show();
            hub.Show();
            topics.Initialize();
            topics.ReplayShowUp();
        }
    }
}
