namespace Words.UI;

public static partial class Kit
{
    /// <summary>The player's 3D figure, alive and always in the worn outfit. A tall hat stands out above the given height.</summary>
    public static PlayerCharacterView Avatar(float height, bool withShield = true) =>
        PlayerCharacterView.Create(height, withShield).Set(view => view.With(new UIAvatarLook(view)));

    /// <summary>A recess with turning rays, for a prize to stand in.</summary>
    public static Box Showcase(float width, float height) => Well(width, height).With(new Clip(CARD_RADIUS)).Holding(
        Rays(1.3f * width, Palette.Violet.WithAlpha(0.7f)),
        Effect("glow", height, Palette.Lilac.WithAlpha(0.5f)));
}
