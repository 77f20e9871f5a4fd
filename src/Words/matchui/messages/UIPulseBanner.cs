/*
 * Lays out the banner that the message panels share: rays, a slanted ribbon with a title, and an
 * icon carrying Pulsable. The class does not close itself; a subclass listens for the end of the
 * pulse and decides what follows.
 */
namespace Words.UI;

/// <summary>A ribbon across the match, under an icon that beats three times.</summary>
public abstract class UIPulseBanner : UIPanel
{
    protected UIPulsable Pulsable { get; } = new() { PulseSizeIncrease = 1.14f, PulseDuration = 0.35f, PulsesCount = 6 };

    protected Node Banner(string icon, string titleKey, Tone tone, Color glow) => Kit.Panel(this, Kit.OVER_MATCH).Holding(
        Kit.Rays(1000, glow.WithAlpha(0.55f)).At(0, 440).PopsIn(),
        Kit.Slab(Screen.WIDTH + 80, 240, tone, radius: 0).At(0, 160).Rotated(3).SlidesIn(-Screen.WIDTH, 0, out _, 0.25f).Holding(
            Kit.Text(titleKey, TextSize.TITLE, tone.Ink).Sized(960, 100).At(0, -8)),
        Kit.Area(380, 380).At(0, 440).PopsIn(0.1f).Holding(Kit.Icon(icon, 380).With(Pulsable)));
}
