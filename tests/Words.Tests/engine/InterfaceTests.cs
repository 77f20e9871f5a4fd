/*
 * Checks pointer input, scrolling, labels and row layout on a bare engine. NamedButton makes a
 * button 200 units wide and high that writes its name to Calls, and Click plays a whole press at a
 * point, with an optional drag. Positions are measured from the centre of the screen with y up.
 */
namespace Words.Tests;

public sealed class InterfaceTests : EngineTest
{
    [Fact]
    public void Presses_go_by_sorting_order_then_hierarchy_and_each_group_flag_does_its_own_job()
    {
        var group = new Group();
        // The two buttons lie on the same spot, and the later one is on top.
        Scenes.Spawn(new Canvas(5).With(group).Holding(NamedButton("under"), NamedButton("over")));
        Scenes.Spawn(new Canvas(1).Holding(NamedButton("low canvas")));

        Click();
        group.Alpha = 0;
        Click();
        group.Interactable = false;
        Click();
        group.BlocksInput = false;
        Click();

        // Four clicks give three calls. An invisible group still takes presses; one that is not
        // interactable swallows them without a call; only without BlocksInput does the press reach
        // the canvas below.
        AssertCalls("over", "over", "low canvas");
    }

    [Fact]
    public void A_scroll_view_follows_drag_and_wheel_within_its_range_and_a_drag_is_no_click()
    {
        var list = new Stack(Axis.Vertical) { FitsContent = true }.Holding(Enumerable.Range(0, 10).Select(row => NamedButton($"row {row}")));
        var scroll = new ScrollView(list).Sized(200, 600);
        Scenes.Spawn(new Canvas().Holding(scroll));

        // The view ends at -300, so rows beyond its edge must not be hit.
        Click(new Vector2(0, -400));
        AssertCalls();
        Click(Vector2.Zero, dragBy: 80);
        AssertCalls();
        Assert.True(scroll.Offset >= 80);

        Host.Input.MovePointer(Vector2.Zero);
        Host.Input.TurnWheel(-50);
        Run(3);
        // Ten rows of 200 make 2000, less the 600 in view: the wheel is held at 1400.
        Assert.Equal(1400, scroll.Offset);
        Click();
        // The centre of the view is now 1700 units down the list, and row 8 covers 1600 to 1800.
        AssertCalls("row 8");
    }

    [Fact]
    public void A_label_wraps_before_it_shrinks_and_never_cuts_a_word()
    {
        var label = new Label { FontSize = 50, Text = "several short words" }.Sized(300, 200);
        Assert.Equal(50, label.FittedFontSize);

        label.Text = "Donaudampfschifffahrt";
        // A single long word cannot wrap, so the font shrinks until the word about fills the 300
        // units.
        Assert.InRange(label.FittedFontSize / 50 * label.PreferredWidth, 280, 302);
    }

    [Fact]
    public void Tags_are_read_and_anything_else_stays_text()
    {
        var label = new Label { Text = "a <color=#ff0000>b</color> 1<2 <link=\"https://example.org\">link</link>", Align = TextAlign.End }.Sized(800, 60);

        Assert.Equal("a b 1<2 link", label.PlainText);
        // End-aligned in 800 units, the text stops at 400, so 380 falls on the last word, which is
        // the link.
        Assert.Equal("https://example.org", label.LinkAt(new Vector2(380, 0)));
        Assert.Null(label.LinkAt(new Vector2(200, 0)));
    }

    [Fact]
    public void A_row_gives_a_hugging_label_only_the_room_that_is_left()
    {
        var (label, icon) = (new Label { Text = "A label far too long for its row", Hugs = true }.Sized(0, 60), new Node().Sized(80));
        var row = Scenes.Spawn(new Stack(Axis.Horizontal) { Spacing = 20 }.Sized(400, 100).Holding(label, icon));
        Frame();

        // 400 less the icon's 80 and the spacing of 20.
        Assert.Equal(300, label.Node.Width, 0.1);
        Assert.Equal(row.Node.WorldRect.Right, icon.WorldRect.Right, 0.1);
    }

    private Button NamedButton(string name) => new Button().Sized(200).Set(button => button.Clicked += () => Calls.Add(name));

    private void Click(Vector2 at = default, float dragBy = 0)
    {
        // A frame first, so that new or changed nodes are in place before the pointer meets them.
        Frame();
        Host.Input.MovePointer(at);
        Host.Input.Press();
        Host.Input.MovePointer(at + new Vector2(0, dragBy));
        Host.Input.Release();
        // Lets the host take in the queued input before the test looks at the result.
        Run(0.05f);
    }
}
