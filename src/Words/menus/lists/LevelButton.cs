/*
 * Draws a level button in one of three looks: locked, next to play or plain.
 * LevelButtonBase.Initialize calls SetLockedButton, which hands both flags to SetBackground.
 */
namespace Words.UI;

/// <summary>A frosted level button. The level to play next is golden.</summary>
public sealed class LevelButton : LevelButtonBase
{
    private Node m_FrozenEffect = null!;
    private Node m_Lock = null!;

    public static LevelButton Create() => new LevelButton().Set(button => button.Build(
        Palette.Card,
        hasAdIcon: false,
        button.m_FrozenEffect = Kit.Effect("snowflake", 44, Palette.Text.WithAlpha(0.35f)).Top(18).Left(18).Node,
        button.m_Lock = Kit.Glyph("lock", 96, Palette.Muted).Node));

    public override void SetLockedButton(bool locked, bool active) => SetBackground(locked, active);

    public void SetBackground(bool locked, bool active)
    {
        m_FrozenEffect.SetActive(!locked);
        m_Lock.SetActive(locked);
        // Locked wins over active, so a locked level is not golden even if it is next. The
        // number's colour is read from this tone, so the tone must be set first.
        Button.Face.Tone = locked ? Palette.Locked : active ? Palette.Reward : Palette.Card;
        LevelText.Color = Button.Face.Tone.Ink;
        if (locked)
            HideNumberAndStars();
    }
}
