/*
 * Starts a whole game against a local server that hands out a question file and a text file, both
 * zipped, and looks at what the localization and the question database hold afterwards. Serve
 * picks the reply by the end of the request line, Start points the game's download address at that
 * server, and Await runs frames until the game has got far enough. The checks go through the
 * WordsApp and LocalizationManager singletons, so they only make sense while the game from Start
 * is alive.
 */
using Words.Desktop;
using static Words.Tests.LoopbackServer;

namespace Words.Tests;

/// <summary>From the server, through the start of the game, into the texts and the questions.</summary>
public sealed class DownloadedContentTests
{
    private const int NEW_QUESTION = 900;
    private const string TEXTS = "key\ten_us\nquest_definition_900\tName a moon of Mars";
    private const string QUESTIONS =
        """{"QuestionDefinitions":[{"QuestionID":900,"QuestionKey":"quest_definition_900","Category":"Food","Answers":[]}]}""";

    private static bool HasNewText => LocalizationManager.Instance.IsLocalizedText("quest_definition_900");
    private static bool HasNewQuestion => Questions.GetQuestion(NEW_QUESTION) is not null;
    private static QuestionsDatabase Questions => WordsApp.Instance.GlobalGameplayCore.QuestionsDataProvider.Database;

    [Theory]
    [InlineData("sound", true, true)]
    [InlineData("missing", false, false)]
    [InlineData("not gzip", true, false)]
    [InlineData("not questions", true, false)]
    public void What_arrives_sound_is_imported_and_the_rest_stays_as_shipped(string questionFile, bool newText, bool newQuestion)
    {
        // The default arm zips a text that is no JSON, so it fails one step later than the
        // unzipped reply, which already fails at unpacking. Neither stops the texts from being
        // imported, but a 404 does.
        using var server = Serve(questionFile switch
        {
            "sound" => new Reply(GZipUtils.Zip(QUESTIONS)),
            "missing" => new Reply([], Status: 404),
            "not gzip" => Reply.Text(QUESTIONS),
            _ => new Reply(GZipUtils.Zip("<html>")),
        });
        using var game = Start(server, connectionRequired: true);

        Await(game, () => game.State == ApplicationStateId.MainHub);

        // The order is fixed, and the texts are requested even when the questions were answered
        // with 404.
        Assert.Equal(
            ["GET /proj/qel/preprod/1/questions/questions.json.gz", "GET /proj/qel/preprod/1/localization/questions.txt.gz"],
            server.Requests.Select(request => request.Line));
        Assert.Equal((newText, newQuestion), (HasNewText, HasNewQuestion));
        // Question 0 belongs to the shipped set. It disappears exactly when question 900 arrives,
        // so an import replaces the set and does not add to it.
        Assert.Equal(newQuestion, Questions.GetQuestion(0) is null);
    }

    [Theory]
    [InlineData(true, ApplicationStateId.Intro)]
    [InlineData(false, ApplicationStateId.MainHub)]
    public void A_slow_download_holds_the_game_only_when_a_connection_is_required(bool required, ApplicationStateId meanwhile)
    {
        // Only the questions are held. Their headers go out at once and the body waits for
        // Release, so the download has begun but cannot end.
        using var server = Serve(new Reply(GZipUtils.Zip(QUESTIONS), Held: true));
        using var game = Start(server, required);

        game.Wait(8);
        Assert.Equal((meanwhile, false), (game.State, HasNewQuestion));
        server.Release.Set();

        Await(game, () => HasNewQuestion && game.State == ApplicationStateId.MainHub);
        Assert.Equal("Name a moon of Mars", LocalizationManager.Instance.GetLocalizedText("quest_definition_900"));
    }

    private static LoopbackServer Serve(Reply questions) =>
        new(request => request.Line.EndsWith("questions.json.gz") ? questions : new Reply(GZipUtils.Zip(TEXTS)));

    private static Driver Start(LoopbackServer server, bool connectionRequired)
    {
        var options = new DriverOptions().Returning();
        // A held reply looks like a stalled one to the client. The 90 seconds lie well above the
        // 30 that Await allows, which keeps the stall limit from deciding the outcome.
        return new Driver(options with
        {
            Config = options.Config with
            {
                Online = true,
                DownloadServer = server.Address,
                RemoteConfig = new Dictionary<string, string> { ["connection_required"] = $"{connectionRequired}" },
            },
            ChangePlatform = platform => platform with { Web = new HttpWebClient { StallTimeout = TimeSpan.FromSeconds(90) } },
        });
    }
}
