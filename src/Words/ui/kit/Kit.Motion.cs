namespace Words.UI;

public static partial class Kit
{
    /// <summary>Makes it pop into view each time it is shown.</summary>
    public static T PopsIn<T>(this T element, float delay = 0) where T : IElement => element.With(new Entrance { Delay = delay });

    /// <summary>Makes a placed element slide to its place from an offset, and hands out the animator that can send it back.</summary>
    public static T SlidesIn<T>(this T element, float fromX, float fromY, out UITweenAnimator animator, float time = 0.35f)
        where T : IElement
    {
        var node = element.Node;
        animator = new() { TargetPosition = node.Position, TweenTime = time, TweenHorizontal = fromX != 0, TweenVertical = fromY != 0 };
        animator.InitPosition = node.Position += new Vector2(fromX, fromY);
        return element.With(animator);
    }

    /// <summary>A slowly turning sunburst, to stand behind a prize.</summary>
    public static Image Rays(float size, Color? color = null) =>
        Effect("rays", size, color ?? Palette.Gold.WithAlpha(0.55f))
            .With(new UISpinner { Angle = -90, RotateDuration = 6, Ease = Ease.Linear });
}
