namespace Words.Engine;

/// <summary>A picture as the page of a book, peeled away from its bottom right corner. Both faces show the picture.</summary>
public sealed class CurlingPage : Graphic
{
    private const float FIRST_FOLD_DEGREES = 48;
    private const float SHADOW_WIDTH = 150;
    private const float FAR = 5000;

    private static readonly Color s_Shadow = Color.Black.WithAlpha(0.45f);
    private static readonly Color s_Paper = Color.White.WithAlpha(0.72f);

    public Screenshot? Picture { get; set; }

    /// <summary>0 lies flat; at 1 the page has left its rectangle.</summary>
    public float Progress { get; set; }

    public Tween Flip(float duration) => Tween.Run(this, duration, progress => Progress = progress).Eased(Ease.InOutSine);

    protected override void Draw(Painter painter, Rect rect)
    {
        if (Picture is null)
            return;

        // In the fold's own coordinates it runs along x, and what has been lifted lay below it.
        float angle = float.DegreesToRadians(float.Lerp(FIRST_FOLD_DEGREES, 90, Progress));
        var foot = new Vector2(float.Lerp(rect.Right, rect.X - SHADOW_WIDTH, Progress), rect.Y);
        var fold = Matrix3x2.CreateRotation(angle) * Matrix3x2.CreateTranslation(foot);
        Matrix3x2.Invert(fold, out var page);

        painter.PushTransform(fold);
        painter.Gradient(new Rect(-FAR, -SHADOW_WIDTH, 2 * FAR, SHADOW_WIDTH), s_Shadow, Color.Clear);
        painter.PushClip(new Rect(-FAR, 0, 2 * FAR, FAR));
        painter.PushTransform(page);
        Picture.Draw(painter, rect, Color);
        painter.PopTransform();
        DrawBack(painter, rect, Picture, page, fold);
        painter.PopClip();
        painter.PopTransform();
    }

    private void DrawBack(Painter painter, Rect rect, Screenshot picture, Matrix3x2 page, Matrix3x2 fold)
    {
        painter.PushTransform(page * Matrix3x2.CreateScale(1, -1));
        painter.Rectangle(rect.Inset(-14), s_Shadow.WithAlpha(0.22f), 14);
        painter.PushClip(rect);
        picture.Draw(painter, rect, Color);
        painter.Rectangle(rect, s_Paper);
        painter.PushTransform(fold);
        painter.Gradient(new Rect(-FAR, -SHADOW_WIDTH, 2 * FAR, SHADOW_WIDTH), s_Shadow, Color.Clear);
        painter.PopTransform();
        painter.PopClip();
        painter.PopTransform();
    }
}
