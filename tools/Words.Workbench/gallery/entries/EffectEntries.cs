/*
 * Demonstrates batched particles on three torches and a page that curls away to reveal a changed
 * picture. The torches share one particle system per type, registered before any emitter starts.
 * The page entry passes its camera to the curling panel, which reports when the capture is taken.
 */
namespace Words.Workbench;

internal static class EffectEntries
{
    [Gallery]
    public static void BatchedParticles(Driver game)
    {
        // Registers a system for both types that Torch's emitters name.
        ParticleSystemEmittersManager.Spawn(0,
            (BatchedSystemType.SMOKE, Rising("puff", Palette.Muted.WithAlpha(0.4f), size: 170, seconds: 2)),
            (BatchedSystemType.SMALL_FLAMES, Rising("glow", Palette.Orange, size: 220, seconds: 0.9f)));
        Gallery.Page(Torch(-320, Palette.Orange), Torch(0, Palette.Cyan), Torch(320, Palette.Pink));
        // Emission is started by hand, once the torches are in the scene where FindAll can find
        // them.
        foreach (var emitter in Scenes.FindAll<BatchedParticleEmitter>())
            emitter.StartEmission();
        game.Wait(1);

        // The negative gravity modifier makes the particles accelerate upwards.
        static ParticleSystem Rising(string sprite, Color color, float size, float seconds) => new(Art.Effect(sprite))
        {
            Color = color,
            StartSize = size,
            Lifetime = seconds,
            StartSpeed = 60,
            Radius = 30,
            GravityModifier = -0.8f,
        };

        // The colour override lets three differently coloured flames draw from the one
        // SMALL_FLAMES system.
        static Box Torch(float x, Color flame) => Kit.Slab(220, 120).At(x, -300).Holding(
            new BatchedParticleEmitter(BatchedSystemType.SMOKE) { EmissionRate = 5 }.At(0, 220),
            new BatchedParticleEmitter(BatchedSystemType.SMALL_FLAMES)
            {
                EmissionRate = 60,
                StartSizeRange = (140, 260),
                Overrides = new EmitParams { StartColor = flame },
            }.At(0, 100));
    }

    [Gallery]
    public static void PageAnimationPanel(Driver game)
    {
        var header = Kit.Title("calendar_title").Top(60).Node.Add(new Group());
        var (owl, next) = (Kit.Owl(640, "wave"), Kit.Button("NextPage", "next_title", Palette.Go, glyph: "forward").At(0, -560));
        var camera = new Camera().With(new BookScreenshotTaker { Header = header });
        Gallery.Page(new Box { Color = Color.Black }.Sized(Screen.WIDTH, 220).Top(), header, owl, next, camera);
        next.OnClick.AddListener(() =>
        {
            var page = UIManager.Instance.CreatePanel<UICurlingPagePanel>(PanelID.PageAnimationPanel);
            // The owl changes only after the capture, so the curling page keeps the old picture
            // while the new one lies beneath.
            page.OnCaptureTaken.AddListener(() => owl.Sprite = Art.Owl(owl.Sprite?.Name == "wave" ? "happy" : "wave"));
            page.Initialize(camera);
        });
    }
}
