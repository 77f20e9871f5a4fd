namespace Words.UI;

/// <summary>The label colours of the hub's bar.</summary>
public static class GlobalColors
{
    public static readonly Color ActiveOrange = Color.Bytes(255, 154, 0);
    public static readonly Color DefaultIdle = Color.White;
}
