namespace Words.UI;

/// <summary>One pip per energy point, each in an equal cell, so that a fill of whole points ends between two pips.</summary>
public sealed class EnergyPips : Graphic
{
    private const float GAP = 10;

    protected override void Draw(Painter painter, Rect rect)
    {
        float cell = rect.Width / EnergyManager.BASE_MAX_ENERGY;
        for (int i = 0; i < EnergyManager.BASE_MAX_ENERGY; i++)
            painter.Rectangle(rect with { X = rect.X + i * cell + GAP / 2, Width = cell - GAP }, Color, Box.ROUND);
    }
}
