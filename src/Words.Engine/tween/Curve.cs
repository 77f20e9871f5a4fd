namespace Words.Engine;

/// <summary>
/// A smooth curve through keys given in time order. It holds its end values beyond them; without keys it is the line y = x.
/// </summary>
public sealed class Curve(params Curve.Key[] keys)
{
    public static Curve Linear { get; } = new(new Key(0, 0, 1), new Key(1, 1, 1));

    public IReadOnlyList<Key> Keys => keys;

    public static Curve EaseInOut(float fromTime, float from, float toTime, float to) => new(new Key(fromTime, from), new Key(toTime, to));

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return time;
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (int i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return Between(keys[i - 1], keys[i], time);
        }
        return keys[^1].Value;
    }

    private static float Between(Key from, Key to, float time)
    {
        float span = to.Time - from.Time, t = (time - from.Time) / span, rest = 1 - t;
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + span * t * rest * (from.Slope * rest - to.Slope * t);
    }

    public readonly record struct Key(float Time, float Value, float Slope = 0);
}
