/*
 * Draws three dots with one Painter.Dots call and reads single pixels from a screenshot, to show
 * that each dot keeps its own centre, size and colour.
 */
namespace Words.Tests;

public sealed class DrawingTests : EngineTest
{
    [Fact]
    public void DotsInOneBatchKeepTheirOwnPlaceSizeAndColour()
    {
        Scenes.Spawn(new Canvas().Fill().Holding(new Node("Dots").With(new ThreeDots()).Fill()));
        Frame();
        using var shot = Screenshot.Take();

        Assert.Equal(new Pixel(255, 0, 0, 255), At(shot, 0, 0));
        Assert.Equal(new Pixel(0, 0, 255, 255), At(shot, 300, -500));
        // 30 units from its centre lies outside a dot of size 20.
        Assert.InRange(At(shot, 300 + 30, -500).B, 0, 10);
        // Half-transparent green over black gives about 127.
        Assert.InRange(At(shot, -200, 400).G, 120, 135);
        // No dot reaches this point, so the plain background shows.
        Assert.Equal(new Pixel(0, 0, 0, 255), At(shot, 200, 200));
    }

    // Screen units from the centre, y up, on a screenshot whose first row is the bottom one.
    private static Pixel At(Screenshot shot, int x, int y) => shot.Pixels[(Screen.HEIGHT / 2 + y) * Screen.WIDTH + Screen.WIDTH / 2 + x];

    private sealed class ThreeDots : Graphic
    {
        protected override void Draw(Painter painter, Rect rect) => painter.Dots(
            [new(0, 0), new(300, -500), new(-200, 400)],
            [40, 20, 60],
            [Color.Hex(0xff0000), Color.Hex(0x0000ff), Color.Hex(0x00ff00).WithAlpha(0.5f)]);
    }
}
