/*
 * Lays out the gold counter and the bottom bar with its highlight and one button per section.
 * Section records each button in m_Buttons, which Wake later walks to attach the clicks and
 * UINavigationMenuButtonView reads to raise the chosen one. Each button's animator answers the two
 * triggers that view sends.
 */
namespace Words.UI;

public sealed partial class UIMainHubPanel
{
    public const float BAR_HEIGHT = 200;

    [PanelTemplate(PanelID.MainHub)]
    private Node Template() => Kit.Panel(this).Hidden().Holding(
        m_GoldView = UICurrencyView.Create().Top(52).Left(Kit.MARGIN),
        new Box { Color = Palette.Deep, BlocksInput = true }.Sized(Screen.WIDTH, BAR_HEIGHT).Bottom().With(m_BottomBar).Holding(
            m_HighlightTransform = Kit.Slab(HIGHLIGHT_WIDTH - 12, BAR_HEIGHT + 4).At(PositionOf(m_Highlighted), 22).Node,
            Section(EMainHubSelection.Shop, "shop", "main_hub_shop_button"),
            Section(EMainHubSelection.Challenge, "trophy", "main_hub_challenge_mode_button"),
            Section(EMainHubSelection.Game, "book", "main_hub_game_button"),
            Section(EMainHubSelection.Quests, "scroll", "main_hub_quests_button"),
            Section(EMainHubSelection.Profile, "crown", "main_hub_profile_button"),
            new UINavigationMenuButtonView(m_Buttons)));

    /// <summary>
    /// The icon starts at height 28 and normal scale, which is also the pose of WAIT_TRIGGER, so an
    /// untouched button already stands at rest.
    /// </summary>
    private UIButton Section(EMainHubSelection section, string iconName, string key)
    {
        var icon = Kit.Icon(iconName, 96).At(0, 28);
        var label = Kit.Text(key, TextSize.CAPTION).Sized(HIGHLIGHT_WIDTH - 8, 44).At(0, -52);
        var view = new UiMainHubButtonView(label);
        var animator = new Animator()
            .On(UINavigationMenuButtonView.PRESSED_TRIGGER, () => Pose(view.SetActive, scale: 1.25f, y: 48))
            .On(UINavigationMenuButtonView.WAIT_TRIGGER, () => Pose(view.SetDefault, scale: 1, y: 28));
        return m_Buttons[section] = Kit.Bare(section + "Section", HIGHLIGHT_WIDTH, BAR_HEIGHT, icon, label)
            .At(PositionOf(section), 0).With(view, animator);

        // Scale and height move together for 0.3, and the label is recoloured as they start.
        Tween Pose(Action paint, float scale, float y) =>
            Tween.Sequence(icon).Append(icon.TweenScale(scale, 0.3f).Eased(Ease.OutBack)).Join(icon.TweenY(y, 0.3f)).OnStart(paint);
    }
}
