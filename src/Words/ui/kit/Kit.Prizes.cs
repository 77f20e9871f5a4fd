namespace Words.UI;

public static partial class Kit
{
    /// <summary>Throws a handful of confetti each time it is shown.</summary>
    public static ParticleSystem Confetti() => new(Art.Effect("confetti"))
    {
        Color = Palette.Gold,
        BurstOnEnable = 28,
        StartSize = 64,
        StartSpeed = 1400,
        Lifetime = 1.3f,
        GravityModifier = 0.8f,
    };

    /// <summary>A whole popup for an offer: its icon stands in rays on the top edge, and the content starts 240 below that.</summary>
    public static Node OfferPopup(
        UIPanel panel, float height, Image icon, string titleKey, out UIButton close, params IEnumerable<IElement> content)
    {
        float crestY = height / 2 + 0.24f * icon.Node.Height;
        return Panel(panel).Holding(
            Scrim(),
            Area(920, height).At(0, -120).With(PopupAnimator(), new PopupAnimation()).Holding(
                Rays(2.4f * icon.Node.Height).At(0, crestY),
                Popup(920, height).Holding(Text(titleKey, TextSize.TITLE).Sized(800, 110).Top(120), close = CloseButton()).Holding(content),
                icon.At(0, crestY).PopsIn(0.1f)));
    }

    /// <summary>A dark disc with a coloured rim, which shows its fill clockwise.</summary>
    public static Box Dial(float size, Color color, out Box rim) => Pill(size, size).Holding(
        rim = Pill(size - 16, size - 16, color).Set(disc => disc.FillMode = FillMode.Clockwise),
        Pill(size - 44, size - 44, Palette.Quiet.Face));

    /// <summary>A button that costs gold. Its label takes the price.</summary>
    public static UIButton PriceButton(string name, Tone? tone = null, float width = 740, float height = 140) =>
        Button(name, "", tone ?? Palette.Go, width, height).Set(button => button.Label.Node.Parent!.Holding(Icon("coin", height / 2)));
}
