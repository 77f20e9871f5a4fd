/*
 * Covers the page-turn effect: the clearing of dark pixels in a captured screen, tried on columns
 * one pixel wide, and the whole turn, played in the gallery panel.
 */
namespace Words.Tests;

public sealed class PageCurlTests
{
    private static readonly Pixel s_Dark = new(10, 5, 6, 255);
    private static readonly Pixel s_Light = new(10, 5, 7, 255);

    /// <summary>
    /// Only the lower half of the array is open to clearing. Dark's channels add up to 21, which
    /// becomes its alpha. The second column keeps that result although its colours are swapped,
    /// while a column of two pixels is judged afresh.
    /// </summary>
    [Fact]
    public void The_first_picture_of_each_size_decides_which_pixels_are_cleared()
    {
        using var host = new Host(new HostOptions());

        Assert.Equal([255, 255, 21, 255], Alphas(s_Dark, s_Dark, s_Dark, s_Light));
        Assert.Equal([255, 255, 21, 255], Alphas(s_Light, s_Light, s_Light, s_Dark));
        Assert.Equal([255, 21], Alphas(s_Dark, s_Dark));
    }

    [Fact]
    public void The_page_shows_the_old_screen_under_the_live_header_and_closes_when_it_has_turned()
    {
        using var game = Driver.InGallery("PageAnimationPanel");
        var before = Screenshot.Take();

        game.Tap("NextPage");
        game.Frames(3);
        var picture = Scenes.Find<CurlingPage>()!.Picture!;
        Assert.Equal(0, picture.Pixels[^1].A);
        Assert.Equal(before.Pixels[0], picture.Pixels[0]);
        // The last 220 rows of the live screen are unchanged, and the picture is transparent at
        // its end, so they show through.
        Assert.Equal(before.Pixels[^(220 * Screen.WIDTH)..], Screenshot.Take().Pixels[^(220 * Screen.WIDTH)..]);
        Assert.False(game.CanTap("NextPage"));

        game.Wait(1);
        Assert.Empty(UIManager.Instance.Panels);
    }

    private static int[] Alphas(params Pixel[] column)
    {
        var shot = new Screenshot(1, column.Length);
        column.CopyTo(shot.Pixels, 0);
        return [.. BookScreenshotTaker.EraseBlackPixels(shot, 0.5f).Select(pixel => (int)pixel.A)];
    }
}
