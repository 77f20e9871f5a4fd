namespace Words.UI;

public static class TweenExtensions
{
    /// <summary>Kills the tween, if there is one, without completing it.</summary>
    public static void ClearTween(this Tween? tween) => tween?.Kill();
}
