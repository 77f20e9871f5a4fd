namespace Words.UI;

public static partial class Kit
{
    /// <summary>The player's 3D figure, alive and always in the worn outfit. A tall hat stands out above the given height.</summary>
    public static PlayerCharacterView Avatar(float height, bool withShield = true) =>
        PlayerCharacterView.Create(height, withShield).Set(view => view.With(new UIAvatarLook(view)));
}
