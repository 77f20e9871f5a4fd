/*
 * Walks the node tree and hands each visible graphic to one shared Painter. Draw finds the topmost
 * canvas that covers the screen, starts there and works upwards, passing matrix and alpha down
 * from parent to child.
 */
using SkiaSharp;

namespace Words.Engine;

/// <summary>Draws a world: canvases by sorting order, and within a canvas parents before children.</summary>
internal sealed class Renderer(World world) : IDisposable
{
    private const int MAX_BACKDROP_DEPTH = 2;

    private readonly CanvasOrder m_Order = new(world);
    private readonly Painter m_Painter = new();

    public void Draw(SKCanvas target, SKRect viewport)
    {
        // Puts the world's origin in the middle of the viewport and turns y over, as device y runs
        // down.
        var view = new Matrix3x2(viewport.Width / Screen.WIDTH, 0, 0, -viewport.Height / Screen.HEIGHT, viewport.MidX, viewport.MidY);
        int saved = target.Save();
        target.ClipRect(viewport);
        m_Painter.Canvas = target;
        var canvases = m_Order.BottomFirst();
        // With no covering canvas the index is -1, and Max starts from the bottom one.
        for (int i = Math.Max(0, canvases.FindLastIndex(HidesAllBeneath)); i < canvases.Count; i++)
        {
            var parent = canvases[i].Node.Parent!;
            Draw(canvases[i].Node, parent.WorldMatrix * view, Group.AlphaOf(parent));
        }
        // Also drops any saves that a failed graphic left open.
        target.RestoreToCount(saved);
    }

    public void Dispose() => m_Painter.Dispose();

    // A screen that brings its own backdrop has it as its first child, or as the first child of a group that holds it.
    private static bool HidesAllBeneath(Canvas canvas) => HidesAllBeneath(canvas.Node, depth: 0);

    private static bool HidesAllBeneath(Node parent, int depth)
    {
        // Depths 0 to 2 are searched, so a backdrop may sit inside up to two nested groups.
        if (parent.Children is not [{ ActiveSelf: true } first, ..] || depth > MAX_BACKDROP_DEPTH)
            return false;
        if (first.Get<Graphic>() is not { } graphic)
            return HidesAllBeneath(first, depth + 1);
        // Rounded corners, fading or any gap at the edges would let lower canvases show through.
        return graphic is { Enabled: true, IsOpaque: true } and not Box { Radius: > 0 }
               && Group.AlphaOf(first) >= 1
               && first.WorldRect == Screen.Bounds;
    }

    private void Draw(Node node, Matrix3x2 parentToDevice, float parentAlpha)
    {
        float alpha = parentAlpha * (node.Get<Group>()?.Alpha ?? 1);
        if (alpha <= 0 || node.Scale.X == 0 || node.Scale.Y == 0)
            return;
        var toDevice = node.LocalMatrix * parentToDevice;
        DrawGraphics(node, toDevice, alpha);
        var clip = node.Get<Clip>();
        if (clip is not null)
        {
            // Placed again because the node may have no graphic of its own. The clip affects the
            // children only, since the node's graphics are already drawn.
            m_Painter.Place(toDevice, alpha);
            m_Painter.PushClip(node.Rect, clip.Radius);
        }
        for (int i = 0; i < node.Children.Count; i++)
        {
            // Other children are left to the loop over canvases, or they would be drawn twice.
            if (CanvasOrder.BelongsToParentCanvas(node.Children[i]))
                Draw(node.Children[i], toDevice, alpha);
        }
        if (clip is not null)
            m_Painter.PopClip();
    }

    private void DrawGraphics(Node node, Matrix3x2 toDevice, float alpha)
    {
        foreach (var component in node.Components)
        {
            if (component is not Graphic { Enabled: true, IsClear: false } graphic)
                continue;
            m_Painter.Place(toDevice, alpha);
            try
            {
                graphic.Render(m_Painter, node.Rect);
            }
            catch (Exception fault) when (node.Host!.Survives(fault))
            {
                // Disabled so that it does not fail again every frame; the remaining graphics are
                // still drawn.
                graphic.Enabled = false;
            }
        }
    }
}
