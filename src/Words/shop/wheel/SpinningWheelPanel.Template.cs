/*
 * Builds the wheel panel's node tree and, on the way, fills the fields that the panel's logic
 * works with. Ring lays out one circle of prizes and hands back its icons, and Template puts two
 * such circles on the disc under the spinner. The shadow, hub and pointer are held beside the
 * spinner, not under it, so they stay still while the disc turns.
 */
namespace Words.UI;

public sealed partial class SpinningWheelPanel
{
    private const float WHEEL_SIZE = 1000;
    private const float WHEEL_Y = 110;

    private static Image Part(string name, float size) => Kit.Picture(Sprite.Load("Art/Wheel/" + name), size);

    /// <summary>Slots run clockwise, so that turning the wheel by a slot's angle brings that slot to the top.</summary>
    private static IEnumerable<Node> Ring(WheelOfFortuneReward[] slots, float radius, Color ink, out Image[] icons)
    {
        // Built at once as an array in slot order, because the panel later picks the icon to pulse
        // by the won slot's index. The local copy is there since a lambda can't capture an out
        // parameter.
        var images = icons = [.. slots.Select(slot => Kit.Picture(slot.RewardIcon, 96).At(0, radius))];
        // Each slot is an empty area at the wheel's centre, rotated as a whole, with its content
        // pushed out along the radius. Slot 2 sits at minus two slot angles, so turning the wheel
        // by plus two brings it upright.
        return slots.Select((slot, index) => Kit.Area(0, 0).Rotated(-index * WheelOfFortuneUtils.DEGREES_PER_SLOT).Holding(
            images[index],
            Kit.RawText(IsAdFree(slot) ? $"{slot.Amount} min" : slot.Amount, TextSize.BODY, ink).Sized(200, 54).At(0, radius - 72)));
    }

    /// <summary>
    /// Has to run before Wake, which listens to the buttons and the spinner assigned here.
    /// </summary>
    [PanelTemplate(PanelID.SpinningWheel)]
    private Node Template() => Kit.Panel(this).Holding(
        Kit.Scrim(),
        Kit.Effect("rays", 1700, Palette.Gold.WithAlpha(0.4f)).At(0, WHEEL_Y)
            .With(new UISpinner { Angle = 360, RotateDuration = 30, Ease = Ease.Linear }),
        Kit.Title("wheel_of_fortune_title").Sized(800, 110).Top(140).PopsIn(),
        m_CloseButton = Kit.CloseButton(),
        Kit.Area(WHEEL_SIZE, WHEEL_SIZE).At(0, WHEEL_Y).PopsIn().Holding(
            Part("rim", WHEEL_SIZE),
            m_Spinner = new WheelOfFortuneSpinner().Holding(Part("disc", WHEEL_SIZE))
                .Holding(Ring(m_Rings.Standard, 240, Palette.Text, out m_StandardWheelRewardsImages))
                .Holding(Ring(m_Rings.Bonus, 408, Palette.Gold, out m_BonusWheelRewardsImages)),
            m_BonusBackgroundShadow = Part("shadow", WHEEL_SIZE).Hidden().With(new Entrance { Scale = 1 }),
            Part("hub", 280),
            m_BonusIndicatorImage = Part("pointer", 120).Pivoted(0.5f, 0.7f).At(0, 530),
            m_Confetti = Kit.Confetti().At(0, 300).Hidden().Node),
        m_ClaimStandardRewardButton = Kit.Button("Spin", "wheel_of_fortune_claim_desc", Palette.Go, 820).Bottom(340).PopsIn(0.15f),
        m_ClaimBonusRewardButton = Kit.Button("BonusSpin", "wheel_of_fortune_claim_bonus_desc", Palette.Reward, 820, glyph: "video")
            .Bottom(160).PopsIn(0.25f),
        m_Cheering = Kit.Area(900, 420).Bottom(100).Hidden().PopsIn().Holding(
            Kit.Owl(300, "happy").Top(),
            Kit.Text("wheel_of_fortune_good_luck", TextSize.HEADING).Bottom()));
}
