/*
 * Shows the reusable widgets in groups: counters, selection controls and motion effects. Each
 * entry creates its widgets, hands them to Page for layout and only then initialises and starts
 * them, so they already sit in the scene when they first change. Where an effect can be replayed,
 * a local Run holds the restart and the Again button calls it. Page is internal because the
 * entries for buttons and helpers use the same layout.
 */
namespace Words.Workbench;

internal static class WidgetEntries
{
    /// <summary>
    /// Shared labels for the tabs, the switcher and the dropdown. The icon tabs index into it and
    /// the dropdown's GetItem(2) needs a third entry, so don't shorten it.
    /// </summary>
    private static readonly List<string> s_Keys = ["simple_yes", "simple_no", "simple_accept"];

    [Gallery]
    public static void ScreenEffects(Driver game) => Gallery.Panel<UiIlluminationEffectPanel>(PanelID.ScreenEffects);

    [Gallery]
    public static void WidgetsCounters(Driver game)
    {
        var number = UINumberLabel.On(Kit.Text(size: TextSize.HERO, color: Palette.Gold), "<sprite=coin> {0}");
        var (bar, clock) = (ProgressBarView.Create(800), new ImageFillCounter());
        var steps = new UIProgressStepController(() => Kit.Pill(120, 64).Holding(Kit.Text(size: TextSize.SMALL).Fill()));
        var again = Kit.Button("Again", "simple_accept", tone: Palette.Go, glyph: "restart");
        Page("Counters", number, bar, Kit.Row(800, 64, spacing: 80).With(steps),
            Kit.Pill(240, 240).Holding(Kit.Pill(208, 208, Palette.Cyan).Set(disc => disc.FillMode = FillMode.Clockwise).With(clock)), again);
        steps.InitializeBarSteps("100");
        // The timer's length has to be set before Run starts it for the first time.
        clock.SetCounterMaxTime(4);
        again.OnClick.AddListener(Run);
        Run();

        void Run()
        {
            number.ChangeValue(0, Rng.Range(500, 5000));
            bar.SetProgress(Rng.Range(10, 100));
            clock.StartTimer();
        }
    }

    [Gallery]
    public static void WidgetsSelection(Driver game)
    {
        UIButton[] buttons = [.. s_Keys.Select(key => Kit.Button("Tab " + key, key, Palette.Quiet, 300, 112).With(new ToneByState()))];
        var tabs = new TabsController(buttons);
        List<UITab> icons = [UITab.Create("Hat", 400), UITab.Create("Shirt", 400)];
        // The collection expression creates the items at once, so the row, the initialisation and
        // the box all work with the same three objects.
        var box = new UISelectBoxController { Items = [.. new[] { "gift", "chest", "gem" }.Select(Choice)] };
        var (switcher, dropdown) = (UISwitcher.Create("Answer", 800), DropdownList.Create("Dropdown", 800));
        Page("Selection", Kit.Row(1000, 112).With(tabs).Holding(buttons), Kit.Row(1000, 112).Holding(icons),
            Kit.Row(1000, 220).With(box).Holding(box.Items), switcher, dropdown);
        tabs.Initialize();
        tabs.SetTabSelected(0);
        foreach (var (index, tab) in icons.Index())
        {
            // The node's name doubles as the glyph's name, so renaming a tab also changes the
            // picture it looks up.
            tab.Initialize(Art.Glyph(tab.Node.Name), s_Keys[index]);
            tab.SetSelected(index == 0);
            // Goes through both tabs and compares each with the chosen one, so selecting one also
            // deselects the other.
            tab.OnTabSelected.AddListener(chosen => icons.ForEach(each => each.SetSelected(each == chosen)));
        }
        box.Items.ForEach(item => item.InitializeSelectItem());
        box.InitlaizeSelect();
        switcher.Initialize(s_Keys, 0);
        dropdown.Initialize("simple_accept", s_Keys, expanded: true);
        dropdown.GetItem(2)!.SetLocked(true);
        dropdown.OnItemSelected.AddListener((list, item) =>
        {
            // Clears the earlier choice before marking the new one; in the reverse order the
            // chosen item would lose its mark as well.
            list.DeselectAll();
            item.Button.SetVisualState(EUIButtonState.Selected);
        });
    }

    [Gallery]
    public static void WidgetsMotion(Driver game)
    {
        var (fold, hop, blink) = (new UIFoldView { MinHeightValue = 120, MaxHeightValue = 360 }, new UIRepetiveVerticalMove(-60, 0.4f), new Blink());
        var (slider, again) = (Kit.Icon("rocket", 180), Kit.Button("Again", "simple_accept", tone: Palette.Go, glyph: "restart"));
        again.Face.Content.Holding(UITweenShineEffect.Over(740, 140));
        // The out value is the slide effect itself, kept so that Run can replay it.
        slider.SlidesIn(-800, 0, out var slide);
        Page("Motion",
            Kit.Row(1000, 200, spacing: 60).Holding(
                Kit.Icon("heart", 180).With(new UIPulsable()),
                Kit.Icon("wheel", 180).With(new UISpinner()),
                Kit.Area(180, 180).Holding(Kit.Icon("bulb", 180).With(blink)),
                Kit.Area(180, 180).Holding(Kit.Icon("arrow", 150).With(hop))),
            Kit.Area(1000, 180).Holding(slider),
            Kit.Area(800, 360).Holding(Kit.Slab(800, 120).With(fold, new Clip()).Holding(Kit.Icon("scroll", 240))),
            again);
        blink.StartBlink();
        again.OnClick.AddListener(Run);
        Run();

        void Run()
        {
            fold.PlayUnfoldAnimation();
            // MoveUp is passed as the callback, so the arrow rises after the downward move has
            // ended.
            hop.MoveDown(() => hop.MoveUp());
            // Puts the rocket back at its starting position first; otherwise a replay would begin
            // where the last slide left it.
            slider.Node.Position = slide.InitPosition;
            slide.InitializeTween(backToInitPos: false);
        }
    }

    /// <summary>
    /// Wires a card to a selection item: the item's two events switch the tone between accent and
    /// quiet. The item is added to the card's node and returned, so the caller gets the item and
    /// not the card.
    /// </summary>
    private static UISelectItem Choice(string icon)
    {
        var (item, card) = (new UISelectItem(), Kit.Card(icon, 220, 220, Palette.Quiet, Kit.Icon(icon, 150)));
        item.OnSelectedItem.AddListener(() => card.Face.Tone = Palette.Accent);
        item.OnNotSelectedItem.AddListener(() => card.Face.Tone = Palette.Quiet);
        return card.Node.Add(item);
    }

    /// <summary>
    /// Puts the raw title at the top and the widgets in a column below it. The params sequence
    /// accepts both a list of separate widgets and a ready collection.
    /// </summary>
    internal static void Page(string title, params IEnumerable<IElement> widgets) =>
        Gallery.Page(Kit.RawText(title, TextSize.TITLE).Top(140), Kit.Column(1000, 1400, spacing: 90, align: 0).Top(340).Holding(widgets));
}
