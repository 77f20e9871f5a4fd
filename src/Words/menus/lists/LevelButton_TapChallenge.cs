namespace Words.UI;

/// <summary>The level button of the challenges: a locked level is covered by a padlock.</summary>
public sealed class LevelButton_TapChallenge : LevelButtonBase
{
    private Node m_LockedEffect = null!;

    public static LevelButton_TapChallenge Create(bool hasAdIcon) => new LevelButton_TapChallenge().Set(button => button.Build(
        Palette.Accent,
        hasAdIcon,
        button.m_LockedEffect = Kit.Slab(SIZE, SIZE, Palette.Locked).Hidden().Holding(Kit.Glyph("lock", 96, Palette.Muted)).Node));

    public override void SetLockedButton(bool locked, bool active)
    {
        if (!locked)
            return;
        m_LockedEffect.SetActive(true);
        HideNumberAndStars();
    }
}
