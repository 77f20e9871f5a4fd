/*
 * Downloads the game's two content files from a local server and checks the events, the files on
 * disk and the unpacking. Begin attaches its listeners before it starts the download, and Download
 * then runs the game until three events are in: one for each file and one for the whole.
 * LoopbackServer lets each test choose its replies, including broken ones.
 */
using Words.Desktop;
using static Words.Tests.LoopbackServer;

namespace Words.Tests;

public sealed class ContentDownloadTests
{
    [Fact]
    public void Both_files_land_in_the_data_folder_in_order()
    {
        // Replies with the request line, so each saved file shows which address it was fetched
        // from.
        using var server = new LoopbackServer(request => Reply.Text(request.Line));
        using var game = Start(server);

        var (downloader, events) = Download(game);

        Assert.Equal(["questions.json.gz True", "questions.txt.gz True", "all True"], events);
        Assert.Equal($"{game.DataFolder}/questions.json.gz", downloader.GetFilePath("questions.json.gz"));
        Assert.Equal("GET /proj/qel/prod/12/questions/questions.json.gz", File.ReadAllText(downloader.GetFilePath("questions.json.gz")));
        Assert.Equal("GET /proj/qel/prod/12/localization/questions.txt.gz", File.ReadAllText(downloader.GetFilePath("questions.txt.gz")));
    }

    [Theory]
    [InlineData("status 404")]
    [InlineData("cut off")]
    [InlineData("took too long")]
    [InlineData("too large")]
    public void A_failed_file_is_reported_and_the_next_one_still_comes(string failure)
    {
        // Only the first file's path contains "/12/questions/"; the second lies under localization
        // and gets a good reply. The failures are a 404, a body 10 bytes short, a reply held open
        // after one byte, and a body of 33 MiB, which is over the limit.
        using var server = new LoopbackServer(request => !request.Line.Contains("/12/questions/") ? Reply.Text("fine") : failure switch
        {
            "status 404" => new Reply([], Status: 404),
            "cut off" => new Reply([1, 2, 3], MissingBytes: 10),
            "took too long" => new Reply([1], Held: true),
            _ => new Reply(new byte[33 << 20]),
        });
        // The held reply ends only by the stall timeout, so that case shortens it to 3 seconds.
        using var game = Start(server, stallSeconds: failure == "took too long" ? 3 : 15);

        var (downloader, events) = Download(game);

        Assert.Equal(["questions.json.gz False", "questions.txt.gz True", "all False"], events);
        // A failed file has an empty path, not the place where it would have been.
        Assert.Equal("", downloader.GetFilePath("questions.json.gz"));
        Assert.Contains(game.Log.Warnings, line => line.Contains(failure));
    }

    [Theory]
    [InlineData("sound", "key\ten_us")]
    [InlineData("not gzip", "")]
    [InlineData("cut short", "")]
    [InlineData("too large", "")]
    public void A_download_is_unpacked_only_when_it_is_sound(string kind, string text)
    {
        // Each body arrives as a complete download, so the fault shows only on unpacking. The 33
        // MiB of one letter pack down to very little and pass the download, then exceed the limit
        // as they unfold. Each unsound body gives empty text and a warning.
        byte[] body = kind switch
        {
            "sound" => GZipUtils.Zip(text),
            "not gzip" => [.. "<html>Sign in to this network</html>"u8],
            "cut short" => GZipUtils.Zip(string.Join(' ', Enumerable.Range(0, 5000)))[..3000],
            _ => GZipUtils.Zip(new string('a', 33 << 20)),
        };
        using var server = new LoopbackServer(_ => new Reply(body));
        using var game = Start(server);

        var (downloader, _) = Download(game);

        Assert.Equal(text, GZipUtils.DecompressFileToString(downloader.GetFilePath("questions.txt.gz")));
        Assert.Equal(text.Length == 0, game.Log.Warnings.Any(line => line.StartsWith("Couldn't unpack")));
    }

    [Fact]
    public void Without_a_server_each_file_fails_in_the_next_frame()
    {
        using var game = Driver.OnStage();
        var (_, events) = Begin();

        // Two frames are enough for both files to fail and for the final event.
        game.Frames(2);

        Assert.Equal(["questions.json.gz False", "questions.txt.gz False", "all False"], events);
    }

    // Offline, so that the game's own download at start-up does not write the same files.
    private static Driver Start(LoopbackServer server, int stallSeconds = 15)
    {
        var options = new DriverOptions
        {
            Config = new DesktopConfig { Region = "US", Online = false, DownloadServer = server.Address },
            ChangePlatform = platform => platform with { Web = new HttpWebClient { StallTimeout = TimeSpan.FromSeconds(stallSeconds) } },
        };
        options.Store.SetString(AppUtils.PLAYER_RETURN_COUNT, "1");
        return Driver.OnStage(options);
    }

    private static (CloudDeliveryNetwork, List<string>) Begin()
    {
        var downloader = new CloudDeliveryNetwork();
        List<string> events = [];
        downloader.OnDownloadEnd.AddListener((file, arrived) => events.Add($"{file} {arrived}"));
        downloader.OnAllFilesDownloaded.AddListener(arrived => events.Add($"all {arrived}"));
        // Both values become part of the request path, as in /prod/12/.
        downloader.Initialize("prod", 12);
        downloader.StartFilesDownload();
        return (downloader, events);
    }

    private static (CloudDeliveryNetwork, List<string>) Download(Driver game)
    {
        var (downloader, events) = Begin();
        Await(game, () => events.Count == 3);
        return (downloader, events);
    }
}
