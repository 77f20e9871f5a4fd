/*
 * Shows the button variants and the helper components that are attached to other widgets: docking,
 * image loading, sliding, dragging and links. As on the other widget pages, the controls are built
 * first, placed through WidgetEntries.Page, and connected to their listeners afterwards. The
 * listeners keep small cycles going, such as the badge count, the button state and the topic
 * picture, so repeated presses walk through all the variants. Animated builds the cards that
 * compare the animation conditions.
 */
namespace Words.Workbench;

/// <summary>The button kinds and the small helpers that templates put beside their widgets.</summary>
internal static class WidgetHelperEntries
{
    /// <summary>
    /// Used both for the badge's first text and for the counter behind it, so the two start out
    /// equal.
    /// </summary>
    private const int BADGE_START = 3;

    [Gallery]
    public static void WidgetsButtons(Driver game)
    {
        var (badge, count) = (Kit.Pill(88, 88, Palette.Red), Kit.RawText($"{BADGE_START}", TextSize.VALUE).Fill());
        // The button is given the badge and its text as references, so both are created first; the
        // badge is put on the button's corner just below.
        var quests = Kit.Pressable(new UIButtonWithInfo { TextLabel = count.TextMesh, InfoRoot = badge.Node }, "Quests", 240, 240,
            Palette.Card, Kit.CARD_RADIUS, Kit.Icon("scroll", 150));
        quests.Holding(badge.With(new UIButtonInfoView()).Top(-24).Right(-24).Holding(count));
        var star = Kit.Icon("star_empty", 150);
        var states = Kit.Card("Star", 240, 240, Palette.Card, star)
            .With(new UIImageButtonView(star, Art.Icon("star_empty"), Art.Icon("star"), Art.Icon("lock")));
        var shown = Kit.Switch("Shown").Set(toggle => toggle.SetIsOnWithoutNotify(true));
        WidgetEntries.Page("Buttons",
            Kit.Row(1000, 264, spacing: 90).Holding(quests, states, shown),
            Kit.Row(1000, 320, spacing: 50).Holding(
                Animated("gift", "First start", EAnimationCondition.BeforeFirstStart),
                Animated("chest", "Later starts", EAnimationCondition.AfterFirstStart),
                Animated("gem", "Always", EAnimationCondition.Always)));

        int left = BADGE_START;
        quests.OnClick.AddListener(() =>
        {
            // Counts 3, 2, 1, 0 and then back to 3. At 0 the badge is hidden, and the next press
            // shows it again.
            left = left == 0 ? BADGE_START : left - 1;
            quests.SetInfoText($"{left}");
            quests.SetInfoActive(left > 0);
        });
        // Steps through the state values 0, 1, 2 and back to 0, one for each of the three pictures
        // given above. The modulus must change if a picture is added.
        states.OnClick.AddListener(() => states.SetVisualState((EUIButtonState)(((int)states.State + 1) % 3)));
        // The cast gives the conditional expression a delegate type; the chosen method is then
        // called at once.
        shown.OnValueChanged.AddListener(on => (on ? (Action)quests.Show : quests.Hide)());
    }

    [Gallery]
    public static void WidgetsHelpers(Driver game)
    {
        var rocket = Kit.Icon("rocket", 150);
        var tag = Kit.Pill(170, 84).Holding(Kit.Row(150, 84, spacing: 14).Holding(Kit.Icon("star", 56), Kit.RawText("3", TextSize.VALUE).Hugging()));
        var dock = new DockToWorldPosition();
        tag.With(dock);
        var topic = Kit.Picture(null, 170).With(new ImageLoader("Art/Topics", "Food"));
        var (topics, row) = (Kit.Card("Topic", 240, 240, Palette.Card, topic), Kit.Row(0, 220, spacing: Kit.GAP));
        // Eight cards of 200 need at least 1600 in width, more than the 1000 of the view, so there
        // is something to drag.
        var cards = Kit.Scroll(1000, 240, row.Holding(Enumerable.Range(1, 8).Select(Card)), Axis.Horizontal);
        var slide = Kit.Slab(600, 200, Palette.Accent).Holding(Kit.Icon("gift", 150)).With(new DropdownAnimation
        {
            HiddenPosition = 260,
            ShownPosition = 0,
            AnimationTime = 0.7f,
        });
        var (down, up) = (Kit.IconButton("SlideDown", "down"), Kit.IconButton("SlideUp", "up"));
        WidgetEntries.Page("Helpers",
            Kit.RawText("Read the <link=\"https://example.org\"><u><color=#ffc83d>terms of use</color></u></link> on the web.")
                .Sized(900, 60).With(new OpenHyperlinks()),
            Kit.Area(1000, 260).Holding(rocket.Bottom(0), tag),
            Kit.Row(1000, 240, spacing: 60).Holding(topics, Kit.Area(600, 200).With(new Clip(Kit.CARD_RADIUS)).Holding(slide)),
            Kit.Row(1000, 112, spacing: 40).Holding(down, up),
            cards.With(new Draggable(row.Node.Get<Group>() ?? row.Node.Add(new Group()))));

        // The tag follows the rocket's node at an offset of 150, so it travels along without being
        // its child.
        dock.DockToTransform(rocket.Node);
        dock.SetOffset(new Vector2(0, 150));
        rocket.TweenX(360, 1.6f).Eased(Ease.InOutSine).Loops(Tween.FOREVER, LoopType.Yoyo);
        // Starts the rocket at the far left of the swing, whose other end is 360.
        rocket.Node.X = -360;
        string[] names = ["Food", "Animals", "Plants", "Sport", "Space"];
        var loader = topic.Node.Get<ImageLoader>()!;
        // Takes the name after the current one and wraps round: Space, at index 4, gives (4 + 1) %
        // 5 = 0, which is Food. A name not in the list has index -1 and also leads to Food.
        topics.OnClick.AddListener(() => loader.SetImageSprite(names[(Array.IndexOf(names, loader.ImageName) + 1) % names.Length]));
        var animation = slide.Node.Get<DropdownAnimation>()!;
        down.OnClick.AddListener(() => animation.AnimateDown(instant: false));
        up.OnClick.AddListener(() => animation.AnimateUp(instant: false));
    }

    // The animator pulses; the controller lets it run only when its condition holds for this start.
    private static Node Animated(string icon, string caption, EAnimationCondition condition)
    {
        var card = Kit.Card(caption, 260, 240, Palette.Quiet, Kit.Icon(icon, 150));
        var animator = new Animator();
        animator.On(UIAnimUtils.POPUP_IDLE_TRIGGER, () => card.TweenScale(1.08f, 0.45f).Eased(Ease.InOutSine).Loops(Tween.FOREVER, LoopType.Yoyo));
        card.With(animator, new ButtonAnimationStateController(animator, condition));
        // The trigger is set last, because its handler and the controller must be in place before
        // it fires.
        animator.SetTrigger(UIAnimUtils.POPUP_IDLE_TRIGGER);
        return Kit.Column(300, 320, spacing: 16).Holding(card, Kit.Caption().Set(label => label.SetRawText(caption)).Sized(300, 56)).Node;
    }

    private static UIButton Card(int level) =>
        Kit.Card($"Card{level}", 200, 200, Palette.Quiet, Kit.RawText($"{level}", TextSize.HERO));
}
