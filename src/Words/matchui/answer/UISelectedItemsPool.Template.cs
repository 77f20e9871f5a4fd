/*
 * Builds the node tree of the answer line and drives its two overlays, the prompt and the green
 * glow. LateFrame works out the prompt's alpha from the row and the game's state, while Celebrate
 * plays the glow and the hops once a word is found.
 */
namespace Words.UI;

public sealed partial class UISelectedItemsPool
{
    private const float RADIUS = 56;
    private const float PROMPT_ALPHA = 0.7f;
    private const float PROMPT_FADE_SPEED = 3;
    private const float CHEER_STEP = 0.07f;

    private readonly Node m_SelectedItemsRoot = new("Row");
    private readonly UICorrectWordMark m_CorrectWordMark = UICorrectWordMark.Create();
    private readonly Group m_Prompt = new() { Alpha = 0 };
    private readonly Group m_Glow = new() { Alpha = 0 };

    public UISelectedItemsPool Build() => this.Named("AnswerLine").Sized(1020, 210).Holding(
        Kit.Slab(1020, 210, Palette.Quiet, RADIUS),
        m_Glow.Fill().With(
            new Box { Color = Palette.Green.WithAlpha(0.16f), Radius = RADIUS, OutlineWidth = 8, OutlineColor = Palette.Green }),
        m_Prompt.Holding(Kit.Paragraph("answer_line_prompt", color: Palette.Muted)),
        m_SelectedItemsRoot,
        m_CorrectWordMark);

    // The prompt also tells the player when the board has begun to take taps.
    protected override void LateFrame()
    {
        // Counts nodes and not m_SelectedWords, which is emptied while the last views still fly
        // out. The pattern is false as long as m_GameController is null, before FirstFrame has set
        // it.
        bool invites = m_SelectedItemsRoot.Children.Count == 0 && m_GameController is { LevelPool.ItemsGenerated: true, IsPlayOver: false };
        m_Prompt.Alpha = invites ? Math.Min(PROMPT_ALPHA, m_Prompt.Alpha + PROMPT_FADE_SPEED * Time.Delta) : 0;
    }

    private void Celebrate()
    {
        // The glow lasts 1.45 seconds in all, and the part at index 3 hops after 0.21.
        Tween.Sequence(this).Append(m_Glow.TweenAlpha(1, 0.15f)).AppendInterval(0.9f).Append(m_Glow.TweenAlpha(0, 0.4f));
        foreach (var (index, view) in m_SelectedWords.Index())
            view.Cheer(index * CHEER_STEP);
    }
}
