using MetreVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Words.Engine;

/// <summary>The solver is tuned for things of about a metre, so it never sees canvas units.</summary>
internal static class Metres
{
    private const float UNITS_PER_METRE = 100;

    public static float ToMetres(this float units) => units / UNITS_PER_METRE;

    public static MetreVector ToMetres(this Vector2 units) => new(units.X.ToMetres(), units.Y.ToMetres());

    public static Vector2 ToUnits(this MetreVector metres) => new Vector2(metres.X, metres.Y) * UNITS_PER_METRE;
}
