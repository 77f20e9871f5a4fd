/*
 * Builds the stage in one pass and exposes its working parts as properties, which match code then
 * drives. Create runs Template, which fills Slots and Environment before the arena is returned, so
 * a caller that gets its arena there never sees them null. The slots receive Fighter, and the
 * spells receive SpellSkull, as factories, so figures and skulls are made only when a match or a
 * spell asks for one.
 */
namespace Words.Gameplay;

/// <summary>The stage of a round-based match: five slots before the dragon's castle, all above the keyboard.</summary>
public sealed class Arena : Component
{
    private const float FIGURE_HEIGHT = 200;
    /// <summary>
    /// Y grows upwards, so the back row stands 362 units above the front one (262 against -100).
    /// </summary>
    private const float BACK_ROW = 262;
    private const float FRONT_ROW = -100;

    public PlayerSlotController Slots { get; private set; } = null!;
    public DragonView Dragon { get; } = DragonView.Create();
    public SkullSpellsController Spells { get; } = new(SpellSkull);
    public LevelEnvironmentAnimator Environment { get; private set; } = null!;
    public UINameplateController Nameplates { get; } = new();

    public static Arena Create() => new Arena().Template();

    private static Image Scenery(string name, float width, float height) =>
        new Image(Sprite.Load("Art/Arena/" + name)).Sized(width, height);

    /// <summary>
    /// The glow is squashed to 0.3 of its height, so a 260 unit circle becomes an ellipse 78 high
    /// that reads as light on the ground.
    /// </summary>
    private static PlayerSlot Slot(int id, float x, float y, bool isLocal = false) =>
        new PlayerSlot(id, isLocal).At(x, y).Holding(Kit.Effect("glow", 260, isLocal ? Palette.Gold : Palette.Night).Set(glow =>
            glow.Node.Scale = new Vector2(1, 0.3f)));

    private static PlayerCharacterView Fighter()
    {
        // Made without a shield because the next line supplies one, which needs the finished view
        // as its bearer.
        var view = PlayerCharacterView.Create(FIGURE_HEIGHT, withShield: false);
        view.SetShieldView(PlayerShieldView.Create(view).Bottom(-26).Right(-104));
        return view;
    }

    private static Node SpellSkull() =>
        Kit.Area(240, 240).PopsIn().Holding(Kit.Rays(620, Palette.Cyan.WithAlpha(0.7f)), Scenery("Skull", 240, 240).With(new UIPulsable()));

    private Arena Template()
    {
        var (castle, skull) = (Scenery("Castle", 1120, 480).At(0, 580), Scenery("Skull", 84, 84).At(0, 490));
        // Each handler first puts its node back to the rest position, rotation or scale, so a
        // trigger that arrives in the middle of an earlier effect starts from rest and offsets do
        // not add up.
        Environment = new LevelEnvironmentAnimator(
            castle.Node.Add(new Animator()
                .On(LevelEnvironmentAnimator.DRAGON_ATTACK_TRIGGER, () => castle.At(0, 580).Shake(new(12, 5), 1))),
            skull.Node.Add(new Animator()
                .On(LevelEnvironmentAnimator.DRAGON_ATTACK_TRIGGER, () => skull.Rotated(0).PunchRotation(20, 1, bounces: 7))
                .On(LevelEnvironmentAnimator.SPELL_TRIGGER, () => skull.Scaled(1).PunchScale(0.6f, 1.8f))));
        // The order matters: GetAvailableSlot takes the first free slot that is not local, so
        // opponents fill 1, 2, 3 and then 4. Slot 0 is kept for the local player.
        PlayerSlot[] slots =
        [
            Slot(1, -290, BACK_ROW), Slot(2, 270, BACK_ROW),
            Slot(3, -360, FRONT_ROW), Slot(4, 340, FRONT_ROW), Slot(0, -10, FRONT_ROW, isLocal: true),
        ];
        Slots = new PlayerSlotController(slots, Fighter);
        return this.Fill().With(Environment).Holding(
            Kit.Sky(blocksInput: false),
            castle,
            Scenery("Ground", 1080, 1350).Bottom(),
            skull,
            Slots.Holding(slots),
            Dragon.At(0, 662).Scaled(0.68f),
            Spells.At(0, 400),
            Nameplates.Fill());
    }
}
