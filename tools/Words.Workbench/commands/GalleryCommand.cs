/*
 * Shows the gallery in one window that switches between two hosts. The list's host lives as long
 * as the command, and a click on a card only stores a name in m_Chosen, which ends the list's
 * turn. Browse then opens that entry in a driver of its own, runs it until the Home key is taken,
 * disposes it and returns to the list.
 */
using System.Diagnostics;
using Words.Desktop;

namespace Words.Workbench;

/// <summary>The gallery in a window. Each entry gets a new game; the list has one of its own, and so keeps its place.</summary>
internal sealed class GalleryCommand(GameWindow window, IAudioOutput audio)
{
    private const int COLUMNS = 2;
    private const float CARD_WIDTH = 487;
    private const float CARD_HEIGHT = 110;

    private string? m_Chosen;

    public static int Run(CommandLine line)
    {
        // Resolved before the window exists, so an unknown name ends the command without one
        // opening.
        string? first = line.Entries(atMost: 1).FirstOrDefault();
        CommandLine.UseInvariantCulture();
        using var window = new GameWindow("Words gallery");
        using var audio = new RaylibAudio();
        new GalleryCommand(window, audio) { m_Chosen = first }.Browse();
        return 0;
    }

    private static DriverOptions NewOptions() => Gallery.Options(Language.en_us) with { Strict = false, Log = new ErrorStreamLog() };

    private void Browse()
    {
        using var list = Driver.OnStage(NewOptions());
        Gallery.Page(
            Kit.RawText("Gallery", TextSize.TITLE).Top(Kit.MARGIN),
            Kit.RawText("The Home key leads back to this list.", TextSize.CAPTION, Palette.Muted).Top(150),
            Kit.Scroll(Screen.WIDTH, 1680, Kit.Grid(COLUMNS, CARD_WIDTH, CARD_HEIGHT).Holding(Gallery.Entries.Select(Card))).Bottom());
        while (!window.IsClosing)
        {
            if (m_Chosen is { } name)
                Visit(name);
            // Cleared after the visit and before the list runs, or the list's condition would hold
            // at once and reopen the same entry.
            m_Chosen = null;
            window.Run(list.Host, until: () => m_Chosen is not null);
        }
    }

    private UIButton Card(GalleryEntry entry) =>
        Kit.Card(entry.Name, CARD_WIDTH, CARD_HEIGHT, Palette.Card,
                Kit.RawText(entry.Name, TextSize.SMALL).Set(label => label.TextMesh.Wraps = false).Fill(Kit.GAP))
            .Set(card => card.OnClick.AddListener(() => m_Chosen = entry.Name));

    private void Visit(string name)
    {
        // The audio has to be in these options: Open builds new ones and carries over only log,
        // seed, strictness and audio.
        using var game = new Driver(NewOptions() with { Audio = audio });
        try
        {
            game.Open(name);
        }
        catch (Exception fault)
        {
            Console.Error.WriteLine($"{name}: {fault}");
            return;
        }
        window.TakeHomeKey();
        long last = Stopwatch.GetTimestamp();
        // Arguments are evaluated left to right, so the old stamp is the start and the new one the
        // end: stamps at 0, 16 and 33 ms move the clock by 16, then 17.
        window.Run(game.Host, until: () =>
        {
            // A driver's wall clock stands still unless it is moved.
            game.Skip(Stopwatch.GetElapsedTime(last, last = Stopwatch.GetTimestamp()));
            return window.TakeHomeKey();
        });
    }

    private sealed class ErrorStreamLog : ILogSink
    {
        public void Write(LogLevel level, string message)
        {
            if (level != LogLevel.Info)
                Console.Error.WriteLine($"{level}: {message}");
        }
    }
}
