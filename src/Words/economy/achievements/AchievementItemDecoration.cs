/*
 * Colours and sprites of a diagram, fixed once initialised, since copies of the diagram share one
 * instance.
 */
namespace Words;

public sealed record AchievementItemDecoration
{
    public Color InActiveColor { get; init; }
    public Color ActiveColor { get; init; }
    public Color BackgroundColor { get; init; }
    public Color ForegroundColor { get; init; }
    public Sprite? Icon { get; init; }
    public Sprite? Seal { get; init; }
}
