/*
 * Tests single widgets by spawning them on an empty stage, or on a gallery page where taps are
 * needed. Each case has its own m_Game and m_Calls, because the test framework creates an instance
 * per case. Events are noted in m_Calls as text, and comparing the whole list also catches reports
 * that are missing, doubled or out of order. Row and NotingBrowser at the end stand in for a list
 * item and the browser.
 */
namespace Words.Tests;

public sealed class WidgetTests : IDisposable
{
    private readonly Driver m_Game = Driver.OnStage();
    private readonly List<string> m_Calls = [];

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void A_number_counts_without_a_curve_and_a_huge_one_is_shortened_at_once()
    {
        var number = Scenes.Spawn(UINumberLabel.On(Kit.Text(), "x{0}"));
        number.OnAnimationComplete.AddListener(() => m_Calls.Add(number.Text.Text));
        number.ChangeValue(10, 20);
        Assert.Equal("x10", number.Text.Text);
        // Without a curve the count is even, so about halfway it shows 15.
        m_Game.Wait(0.55f);
        Assert.Equal("x15", number.Text.Text);
        m_Game.Wait(1);

        // The count to 0 is replaced before it can finish, and the huge value appears at once.
        // Neither reports completion, so x20 stays the only entry.
        number.ChangeValueTo(0);
        number.ChangeValue(BigInteger.One, new BigInteger(1_500_000));
        m_Game.Wait(2);

        Assert.Equal(["x20"], m_Calls);
        Assert.Equal(UnitFormatter.GetFormattedAmount(1_500_000, WordsApp.Instance.PlayerProfile.UnitFormatterFormat), number.Text.Text);
    }

    /// <summary>
    /// A target of 25 gets no markers, and text that is not a number gives none either instead of
    /// failing.
    /// </summary>
    [Theory]
    [InlineData("100", "15 30 45 60")]
    [InlineData("10", "3 6")]
    [InlineData("25", "")]
    [InlineData("many", "")]
    public void Step_markers(string target, string markers)
    {
        var steps = Scenes.Spawn(new UIProgressStepController(() => Kit.Text()));
        steps.InitializeBarSteps(target);
        Assert.Equal(markers, string.Join(' ', steps.Node.FindAll<Label>().Select(label => label.Text)));
    }

    [Fact]
    public void A_switcher_wraps_both_ways_and_an_empty_one_does_nothing()
    {
        var switcher = Gallery.Page(UISwitcher.Create("Key", 600)).Find<UISwitcher>()!;
        switcher.OnValueChanged.AddListener(index => m_Calls.Add($"{index}"));
        // This tap comes before any items exist and must report nothing. Initialize then limits 7
        // to the last index and reports 2; next wraps to 0 and previous wraps back to 2.
        m_Game.Tap("NextKey");
        switcher.Initialize(["simple_yes", "simple_no", "simple_accept"], 7);
        m_Game.Tap("NextKey");
        m_Game.Tap("PreviousKey");

        Assert.Equal(["2", "0", "2"], m_Calls);
    }

    [Fact]
    public void Tabs_report_only_changes_and_leave_a_disabled_tab_alone()
    {
        UIButton[] buttons = [Kit.Button("A", width: 200), Kit.Button("B", width: 200), Kit.Button("C", width: 200)];
        var tabs = Gallery.Page(Kit.Row(900, 140).Holding(buttons)).Add(new TabsController(buttons));
        tabs.OnTabChanged.AddListener(index => m_Calls.Add($"{index}"));
        // Initialize selects the first tab without a report. The second tap on A and the tap on
        // the disabled C add nothing.
        tabs.Initialize();
        tabs.DisableTab(2);
        m_Game.Tap("B");
        m_Game.Tap("A");
        m_Game.Tap("A");
        m_Game.Tap(buttons[2]);

        Assert.Equal(["1", "0"], m_Calls);
        Assert.Equal([EUIButtonState.Selected, EUIButtonState.Idle, EUIButtonState.Disabled], buttons.Select(button => button.State));
    }

    [Fact]
    public void A_virtual_list_shows_its_rows_at_both_ends()
    {
        // Sixty rows of 100 make 6000 in a view of 600, so the two ends are never visible
        // together. Scrolling past the end stops at the last row.
        List<Row> rows = [.. Enumerable.Range(0, 60).Select(_ => new Row().Sized(400, 100))];
        var list = new SimpleVirtualListController();
        var scroll = Gallery.Page(Kit.Scroll(500, 600, Kit.List().Holding(rows)).With(list)).Find<ScrollView>()!;
        list.Initialize(rows);

        scroll.ScrollTo(float.MaxValue);
        Assert.Equal((false, true), (rows[0].IsOn, rows[^1].IsOn));
        scroll.ScrollTo(0);
        Assert.Equal((true, false), (rows[0].IsOn, rows[^1].IsOn));
    }

    [Fact]
    public void A_dropdown_ignores_its_header_while_it_opens_and_offers_its_items_only_while_open()
    {
        var list = Gallery.Page(DropdownList.Create("Header", 600)).Find<DropdownList>()!;
        list.Initialize("simple_accept", ["simple_yes", "simple_no"], expanded: false);
        list.OnItemSelected.AddListener((_, item) => m_Calls.Add(item.Node.Name));
        // If the second tap counted, it would close the list again and simple_no could not be
        // chosen half a second later.
        m_Game.Tap("Header");
        m_Game.Tap("Header");
        m_Game.Wait(0.5f);
        m_Game.Tap("simple_no");
        m_Game.Tap("Header");
        m_Game.Wait(0.5f);

        Assert.Equal(["simple_no"], m_Calls);
        Assert.Equal(["Header"], m_Game.Look().Buttons.Select(button => button.Name));
    }

    /// <summary>
    /// With fromY at 0 only the horizontal axis moves and each direction reports once; at 50 both
    /// axes move and it reports twice. Repeating a direction adds nothing. X is 0 when open and 100
    /// when closed.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(50, 2)]
    public void A_slide_reports_its_first_opening_and_closing_once_per_axis(float fromY, int reports)
    {
        Scenes.Spawn(new Node().SlidesIn(100, fromY, out var slide));
        slide.OnComplete.AddListener(() => m_Calls.Add($"{slide.Node.X}"));
        foreach (bool back in new[] { false, false, true, true })
        {
            m_Game.Wait(1);
            slide.InitializeTween(back);
        }
        m_Game.Wait(1);

        Assert.Equal([.. Enumerable.Repeat("0", reports), .. Enumerable.Repeat("100", reports)], m_Calls);
    }

    /// <summary>
    /// A loop turns 90 degrees in two seconds. After one second a linear spinner is at 45, while
    /// the default curve has already covered three quarters, 67.5. Two seconds later each is
    /// exactly one loop further.
    /// </summary>
    [Theory]
    [InlineData(null, 67.5f)]
    [InlineData(Ease.Linear, 45)]
    public void A_spinner_eases_each_loop_unless_it_names_another_curve(Ease? ease, float halfway)
    {
        var spinner = Scenes.Spawn(new UISpinner { Ease = ease });
        m_Game.Wait(1);
        Assert.Equal(halfway, spinner.Node.Rotation, 0.5f);
        m_Game.Wait(2);
        Assert.Equal(90 + halfway, spinner.Node.Rotation, 0.5f);
    }

    [Fact]
    public void A_number_hidden_while_it_counts_comes_back_with_its_goal()
    {
        var number = Scenes.Spawn(UINumberLabel.On(Kit.Text()));
        number.ChangeValue(0, 100);
        m_Game.Wait(0.5f);
        // Hiding the node ends the count, so the text jumps to the goal at once and does not stay
        // at a value in between.
        number.Node.SetActive(false);
        Assert.Equal("100", number.Text.Text);
    }

    [Fact]
    public void A_dropdown_slide_overshoots_and_calls_back_when_a_newer_one_cuts_it_short()
    {
        var slide = Scenes.Spawn(new DropdownAnimation().At(0, 708));
        slide.AnimateDown(instant: false, () => m_Calls.Add("down"));
        m_Game.Wait(0.3f);
        // The slide starts at 708 and is beyond that after 0.3 seconds, so the curve leaves the
        // range between its ends.
        Assert.InRange(slide.Node.Y, 715, 725);

        // The interrupted slide still runs its callback, and does so before the new one, so code
        // waiting for either is not left hanging.
        slide.AnimateUp(instant: true, () => m_Calls.Add("up"));
        Assert.Equal(["down", "up"], m_Calls);
        Assert.Equal(708, slide.Node.Y);
    }

    [Fact]
    public void Only_a_click_on_a_link_goes_to_the_browser()
    {
        var browser = new NotingBrowser(m_Calls);
        // The browser is part of the platform, which is chosen when a driver is created, so this
        // test opens a second game.
        using var game = Driver.OnStage(new DriverOptions { ChangePlatform = platform => platform with { Browser = browser } });
        var label = Kit.RawText("<link=\"https://example.org\">Terms of use</link>").With(new OpenHyperlinks());
        Scenes.Spawn(new Canvas().Holding(label));

        // The first tap misses the centred link text and the second hits it.
        game.Tap(150, 960);
        game.Tap(540, 960);

        Assert.Equal(["https://example.org"], m_Calls);
    }

    /// <summary>
    /// The picture keeps 9:16 and is centred. On 1080 x 2340 it is 1920 high: 1920 / 2340 = 0.8205,
    /// with 0.0897 left at either end. On 1536 x 2048 it is 1152 wide, or 0.75, and the scale of
    /// 0.5 halves that to 0.375 and the height to 0.5.
    /// </summary>
    [Theory]
    [InlineData(1080, 2340, 1, "0.0000 0.0897 1.0000 0.8205")]
    [InlineData(1536, 2048, 0.5f, "0.3125 0.2500 0.3750 0.5000")]
    public void A_camera_keeps_the_portrait_proportions(float width, float height, float scale, string viewport)
    {
        var (camera, keeper) = (new Camera(), new CameraAspectRatioMaintainer { ScreenSize = new Vector2(width, height) });
        camera.With(keeper);
        keeper.OnScaleChanged(scale);

        var (x, y, w, h) = camera.Viewport;
        Assert.Equal(viewport, FormattableString.Invariant($"{x:F4} {y:F4} {w:F4} {h:F4}"));
    }

    /// <summary>
    /// Six digits get full opacity. Other short texts are filled with zeros on the left, so FF00
    /// has blue ff and alpha 00.
    /// </summary>
    [Theory]
    [InlineData("A52C22FF", "#a52c22ff")]
    [InlineData("FFFFFF00", "#ffffff00")]
    [InlineData("81E5F1", "#81e5f1ff")]
    [InlineData("FF00", "#0000ff00")]
    public void A_colour_text_is_red_green_blue_and_alpha_unless_it_has_six_digits(string hex, string color) =>
        Assert.Equal(color, UIColorRegistry.GetColor(hex).ToString());

    [Fact]
    public void The_images_of_a_template_come_to_name_their_sprites_through_loaders()
    {
        var (star, blank, tool) = (Kit.Icon("star", 100), Kit.Picture(null, 100), new AddImageLoaderUitl("Art/Icons"));
        Scenes.Spawn(Kit.Area(400, 200).Holding(star, blank).With(tool));

        // Both images are counted in the log, but the one without a sprite has no name to load and
        // gets no loader.
        tool.AddImageLoaderAndReplaceImagesReferences();

        Assert.Equal(("star", Art.Icon("star")), (star.Node.Get<ImageLoader>()?.ImageName, star.Sprite));
        Assert.Null(blank.Node.Get<ImageLoader>());
        Assert.Contains("Found : 2 images under hierarchy", m_Game.Log.Lines);
    }

    private sealed class Row : Component, IVirtualItem
    {
        /// <summary>
        /// Starts as true, so a row reads false only after the list has switched it off.
        /// </summary>
        public bool IsOn { get; private set; } = true;

        public void SetContentsActive(bool active) => IsOn = active;
    }

    private sealed class NotingBrowser(List<string> addresses) : IBrowser
    {
        public bool Open(string address)
        {
            addresses.Add(address);
            return true;
        }
    }
}
