/*
 * Shows the two forms of the simple popup and one page with the building blocks of the interface
 * side by side. KitPieces lays out its pieces at fixed offsets from the page's edges, so a change
 * in one block's height can make it overlap its neighbour.
 */
namespace Words.Workbench;

internal static class KitEntries
{
    [Gallery]
    public static void SimplePopup(Driver game) => UISimplePopup.Open(EPopupMode.Ok, "shop_fail_ad_title", "shop_fail_ad_descr");

    [Gallery]
    public static void SimplePopupYesNo(Driver game) => UISimplePopup.Open(EPopupMode.YesNo, "shop_skipped_ad_title", "shop_skipped_ad_descr");

    /// <summary>
    /// The samples cover states as well as shapes: the three cards show a part-filled, a fuller and
    /// an empty bar, the switch is on, and the last button is not interactable.
    /// </summary>
    [Gallery]
    public static void KitPieces(Driver game) => Gallery.Page(
        Kit.BackButton(),
        Kit.Pill(230).Top(52).Holding(Kit.Row(200, 96).Holding(Kit.Icon("star", 64), Kit.RawText("23", TextSize.VALUE).Hugging())),
        Kit.IconButton("Settings", "gear").Top(Kit.MARGIN).Right(Kit.MARGIN),
        Kit.RawText("The kit", TextSize.TITLE).Top(200),
        Kit.Grid(3, 316, 286, spacing: Kit.GAP).Top(345).Holding(TopicCard("Food", 0.3f), TopicCard("Animals", 0.7f), TopicCard("Space", 0)),
        Kit.Slab(1000, 300).Top(690).Holding(
            Kit.RawText("Text wraps and shrinks to fit. It can be <color=#ffc83d>coloured</color>, <u>underlined</u> or hold a <sprite=\"coin\">.")
                .AlignLeft().Sized(700, 220).Left(44),
            Kit.Switch("Switch").Set(toggle => toggle.IsOn = true).Right(44)),
        Kit.Column(1000, 760, spacing: 44).Bottom(100).Holding(
            Kit.Button("Go", "simple_accept", Palette.Go, height: 160, glyph: "bolt"),
            Kit.Button("Card", "simple_yes"),
            Kit.Row(1000, 120).Holding(
                Kit.Button("Accent", "simple_yes", Palette.Accent, 300, 120),
                Kit.Button("Reward", "simple_yes", Palette.Reward, 300, 120),
                Kit.Button("Danger", "simple_no", Palette.Danger, 300, 120)),
            Kit.Button("Off", "simple_no", Palette.Go).Set(button => button.Interactable = false)));

    /// <summary>
    /// The topic string is the button's name, its label and the end of the sprite path, so Food
    /// needs a picture at Art/Topics/Food.
    /// </summary>
    private static UIButton TopicCard(string topic, float progress) => Kit.Card(topic, 316, 286, Palette.Card,
        Kit.Picture(Sprite.Load("Art/Topics/" + topic), 160).Top(20),
        Kit.RawText(topic).Sized(280, 56).Bottom(50),
        Kit.Bar(228).Bottom(26).Set(bar => bar.Value = progress)).PopsIn();
}
