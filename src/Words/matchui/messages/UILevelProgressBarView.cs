/*
 * Draws a bar with a star for each tier and a level-up icon beside it. Create fills the bar, but
 * the stars stay empty until SetProgressTier is called; both take their state from
 * GetCurrentRoundIndex, which returns 0.
 */
namespace Words.UI;

/// <summary>The tiers on the way to the next player level. Rounds are not counted, so the player is always at the first.</summary>
public sealed class UILevelProgressBarView : Component
{
    public const int PROGRESS_TIER_LEVEL_UP = 3;

    private const float TIER_STEP = 230;

    private readonly Sprite m_TierActive = Art.Icon("star");
    private readonly Sprite m_TierInActive = Art.Icon("star_empty");
    /// <summary>
    /// Subtracting 1.5 puts the three stars at -345, -115 and 115, which leaves room for the icon
    /// on the right.
    /// </summary>
    private readonly Image[] m_Tiers =
        [.. Enumerable.Range(0, PROGRESS_TIER_LEVEL_UP).Select(tier => Kit.Icon("star_empty", 104).At((tier - 1.5f) * TIER_STEP, 4))];

    public static UILevelProgressBarView Create()
    {
        var view = new UILevelProgressBarView();
        var bar = Kit.Bar(660, 28).Set(it => it.Value = GetProgressByRoundIndex());
        return view.Sized(920, 170).Holding(
            Kit.Slab(920, 170).Holding(view.m_Tiers.Prepend<IElement>(bar)),
            Kit.Icon("level_up", 120).Right(44));
    }

    public static int GetCurrentRoundIndex() => 0;

    /// <summary>
    /// The cast keeps the fraction: a round index of 1 would give a third instead of 0.
    /// </summary>
    public static float GetProgressByRoundIndex() => (float)GetCurrentRoundIndex() / PROGRESS_TIER_LEVEL_UP;

    public void SetProgressTier()
    {
        foreach (var (index, tier) in m_Tiers.Index())
            tier.Sprite = index <= GetCurrentRoundIndex() ? m_TierActive : m_TierInActive;
    }
}
