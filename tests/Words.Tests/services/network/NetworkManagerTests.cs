/*
 * Checks the game's network client against a real loopback server: the exact requests it sends,
 * how reply texts turn into results, and what happens on failures and slow answers. Most tests
 * start a server with one fixed reply, start a game that points at it, and send a request through
 * Client. ResultOf ties a request to the event that reports it, running frames until the event
 * fires, since results reach the listeners on the game's own thread. The last test uses
 * PHPQuerryThread directly and needs no frames.
 */
using Network;
using Words.Desktop;
using static Words.Tests.LoopbackServer;

namespace Words.Tests;

public sealed class NetworkManagerTests
{
    private const string KEY = "s3cret+key/1";
    private const string PASSWORD = "hunter2";

    private static NetworkManager Client => WordsApp.Instance.NetworkManager;

    [Fact]
    public void Requests_keep_their_wire_form()
    {
        using var server = new LoopbackServer(_ => Reply.Text("OK"));
        // The address ends in a slash here, and the expected lines still have a single one before
        // the script name.
        using var game = Start(server.Address + "/");

        // This call with an empty definition has no line in the list below: nine calls are made
        // and eight requests are expected.
        Client.SetUserItems(7, new UserItemsDefinition());
        Client.Login("a&b", "p w");
        Client.Register("zoë", "x", "Linux", "id");
        Client.GetScores(3, 0, 21);
        Client.GetUserScores("ann");
        Client.SetScores("ann", 2, -5);
        Client.GetUserItems(7);
        Client.RunWebRequest(new GetPlayerProfileRequest(7));
        Client.SetUserCurrencies("ann", """{"name":"Żółw"}""");
        Await(game, () => server.Requests.Count == 8);

        Assert.Equivalent(new Request[]
        {
            new("GET /login.php?act=login&user=a%26b&pass=p%20w", ""),
            new("GET /login.php?act=register&user=zo%C3%AB&pass=x&device=Linux&device_id=id", ""),
            new("GET /get_highscore.php?act=rangescore&key=s3cret%2Bkey%2F1&pos=0&count=21&game_id=3", ""),
            new("GET /get_highscore.php?act=uscore&key=s3cret%2Bkey%2F1&user_name=ann", ""),
            new("GET /set_score.php?key=s3cret%2Bkey%2F1&user_name=ann&game=2&score=-5", ""),
            new("GET /get_user_items.php?key=s3cret%2Bkey%2F1&userId=7", ""),
            new("GET /get_player_profile.php?key=s3cret%2Bkey%2F1&user_id=7", ""),
            new("POST /set_user_currencies.php?", """{"name":"\u017b\u00f3\u0142w"}"""),
        }, server.Requests.ToArray(), strict: true);
    }

    /// <summary>
    /// The server gives the same text to all three requests, so each row also shows that a word
    /// meant for one kind of request means nothing to another. Matching is case-sensitive: "ok" is
    /// Unknown.
    /// </summary>
    [Theory]
    [InlineData("OK", ELoginResult.Success, ERegisterResult.Unknown)]
    [InlineData("ok", ELoginResult.Unknown, ERegisterResult.Unknown)]
    [InlineData("WRONG", ELoginResult.WrongPassword, ERegisterResult.Unknown)]
    [InlineData("NO_USER", ELoginResult.NoUser, ERegisterResult.Unknown)]
    [InlineData("REGISTERED", ELoginResult.Unknown, ERegisterResult.Success)]
    [InlineData("TAKEN", ELoginResult.Unknown, ERegisterResult.Taken)]
    public void Reply_texts_become_results(string reply, ELoginResult login, ERegisterResult register)
    {
        using var server = new LoopbackServer(_ => Reply.Text(reply));
        using var game = Start(server.Address);

        Assert.Equal(login, ResultOf(game, Client.OnLoginEvent, () => Client.Login("ann", PASSWORD)));
        Assert.Equal(register, ResultOf(game, Client.OnRegisterEvent, () => Client.Register("ann", PASSWORD, "", "")));
        Assert.Equal(reply == "OK", ResultOf(game, Client.OnSetScoreEvent, () => Client.SetScores("ann", 1, 1)));
        // Only a login answered with "OK" counts as logged in. "REGISTERED" succeeds as a
        // registration and leaves the player logged out.
        Assert.Equal(reply == "OK", Client.IsLoggedIn);
    }

    [Theory]
    [InlineData("""{"highscores":[{"Id":4,"game":3,"user":"Łucja","score":90}]}""", "4 3 Łucja 90")]
    [InlineData("NOTOK", null)]
    [InlineData("<html>", null)]
    public void Highscores_are_a_record_or_null(string reply, string? expected)
    {
        using var server = new LoopbackServer(_ => Reply.Text(reply));
        using var game = Start(server.Address);

        // An unreadable reply still raises the event, with null, so the wait ends in each case.
        var best = ResultOf(game, Client.OnGameHighscoresEvent, () => Client.GetScores(3, 0, 1))?.GameHighscoresDefinitons.Single();

        Assert.Equal(expected, best is null ? null : $"{best.Id} {best.GameId} {best.PlayerName} {best.Score}");
    }

    [Theory]
    [InlineData("no server")]
    [InlineData("refused")]
    [InlineData("error status")]
    [InlineData("cut off")]
    public void A_failed_request_is_an_unexpected_reply_that_ends_its_timer_and_logs_no_secret(string failure)
    {
        // "cut off" has a good status but promises 7 bytes and delivers 2, so the failure shows
        // only while the body is read.
        using var server = new LoopbackServer(_ => Reply.Text("OK") with { Status = failure == "cut off" ? 200 : 500, MissingBytes = 5 });
        using var game = Start(failure switch { "no server" => null, "refused" => "http://127.0.0.1:1", _ => server.Address });
        Assert.Equal(ELoginResult.Unknown, ResultOf(game, Client.OnLoginEvent, () => Client.Login("ann", PASSWORD)));

        // Set after the login has ended, so the short limit applies to the score request alone.
        Client.RequestTimeout = TimeSpan.FromMilliseconds(20);
        Assert.False(ResultOf(game, Client.OnSetScoreEvent, () => Client.SetScores("ann", 1, 1)));
        Client.OnRequestTimeout.AddListener(_ => Assert.Fail("The timer outlived its request."));
        // 80 ms is four times the limit, and the frames afterwards give a timer that is still
        // running the chance to fire. The listener is added only once the result is in, since a
        // timeout before that would be no fault here.
        Thread.Sleep(80);
        game.Frames(2);

        Assert.Contains(game.Log.Warnings, line => line.StartsWith("Request GET_LOGIN failed"));
        // The login's query string carries the password and the score request's carries the key,
        // so logging a full address would show up here.
        Assert.DoesNotContain(game.Log.Lines, line => line.Contains("s3cret") || line.Contains(PASSWORD));
    }

    [Fact]
    public void A_slow_login_times_out_again_and_again_and_then_gets_its_result()
    {
        using var server = new LoopbackServer(_ => Reply.Text("OK") with { Held = true });
        using var game = Start(server.Address);
        List<ELoginResult> results = [];
        Client.OnLoginEvent.AddListener(results.Add);
        Client.RequestTimeout = TimeSpan.FromMilliseconds(20);

        Client.Login("ann", PASSWORD);
        // Two results while the reply is still held prove that a timeout does not end the request:
        // it reports Timeout, goes on waiting and can still succeed.
        Await(game, () => results.Count >= 2);
        server.Release.Set();
        Await(game, () => results.Contains(ELoginResult.Success));

        // The number of timeouts depends on real time, so only the last result may differ.
        Assert.All(results.SkipLast(1), result => Assert.Equal(ELoginResult.Timeout, result));
        Assert.True(Client.IsLoggedIn);
    }

    /// <summary>
    /// The first row's Id of 7 comes out as 0, and a null entry becomes a blank row instead of
    /// being dropped, so later rows keep their places. The wrapped form that GetScores reads gives
    /// null here.
    /// </summary>
    [Theory]
    [InlineData("""[{"Id":7,"game":1,"user":"ann","score":30},null]""", "0 1 ann 30|0 0  0")]
    [InlineData("""{"highscores":[]}""", null)]
    [InlineData("NOTOK", null)]
    public void A_bare_list_of_scores_keeps_every_place(string json, string? rows) => Assert.Equal(
        rows?.Split('|'),
        GameHighscoresDefinition.GetDefinitions(json)?.Select(row => $"{row.Id} {row.GameId} {row.PlayerName} {row.Score}").ToArray());

    [Fact]
    public void A_form_survives_json_and_is_posted_encoded()
    {
        using var server = new LoopbackServer(_ => Reply.Text("done"));
        using var game = Start(server.Address);
        // The form goes to JSON and back before it is sent, so names, values and address must all
        // survive both ways.
        var form = new PHPQuerry(new PHPQuerry("/form.php", ["name", "note"], ["ann", "a=b&c"]).ToJson());
        var worker = new PHPQuerryThread(form, clientConnectionId: 9);
        (int, string?) answer = default;
        worker.OnServerResponce.AddListener((id, _, reply) => answer = (id, reply));

        worker.Start();
        // No frames run after this, so Stop must not return before the reply has been reported.
        worker.Stop();

        Assert.Equal(new Request("POST /form.php", "name=ann&note=a%3Db%26c"), Assert.Single(server.Requests));
        Assert.Equal((9, "done"), answer);
    }

    private static Driver Start(string? server) =>
        Driver.OnStage(new() { Config = new DesktopConfig { Region = "US", Online = true, GameServer = server, RequestKey = KEY } });

    /// <summary>
    /// Sends the request and returns the first value its event reports. The listener is added
    /// before the request, so that a quick answer is not missed, and it stays on the event
    /// afterwards. It also notes the thread, because listeners must be called on the one that runs
    /// the frames.
    /// </summary>
    private static T ResultOf<T>(Driver game, Event<T> result, Action request)
    {
        List<(T Value, Thread Thread)> heard = [];
        result.AddListener(value => heard.Add((value, Thread.CurrentThread)));
        request();
        Await(game, () => heard.Count > 0);
        Assert.Same(Thread.CurrentThread, heard[0].Thread);
        return heard[0].Value;
    }
}
