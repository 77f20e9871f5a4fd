using SkiaSharp;
using Words.UI;
using ZQTools;

namespace Words.Desktop;

/// <summary>
/// Most of the first frame's time goes into compiling code. So while the window opens, other threads run that code
/// on throw-away hosts that touch nothing but the content. The pictures go first and without a host, each on a thread of
/// its own, since reading them is the longest part and pictures of different shapes are read by different code.
/// </summary>
internal static class Rehearsal
{
    private static readonly string[] s_Pictures = ["Art/Hills.svg", "Art/Owl/idle.svg", "Art/Effects/rays.svg", "Art/Glyphs/chart.svg"];

    public static void Start()
    {
        string content = new HostOptions().ContentFolder;
        Task[] rehearsals =
        [
            .. s_Pictures.Select(picture => Task.Run(() => Sprite.Rehearse(Path.Combine(content, picture)))),
            Rehearse(() => Kit.Sky().Holding(Kit.Owl(100), Kit.Rays(100))),
            Rehearse(Controls),
            Task.Run(() => GameLauncher.Templates),
        ];
        // A start that is refused must not pull Skia from under them.
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Task.WhenAny(Task.WhenAll(rehearsals)).Wait();
    }

    private static Stack Controls()
    {
        Scenes.Spawn(new LocalizationManager { ForcedLanguage = ELanguage.en_us });
        WordsApp.CreateInstance();
        return Kit.Row(1000, 200).Holding(Kit.Button("Yes", "simple_yes").PopsIn(), Kit.Switch("On"));
    }

    private static Task Rehearse(Func<IElement> build) => Task.Run(() =>
    {
        using var host = new Host(new HostOptions());
        using var surface = SKSurface.Create(new SKImageInfo(9, 16));
        Scenes.Spawn(new Canvas().Fill().Holding(build()));
        host.Frame(1);
        host.Draw(surface.Canvas, SKRect.Create(9, 16));
    });
}
