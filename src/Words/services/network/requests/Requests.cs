/*
 * Describes the game server's requests: each class hands its kind, protocol and relative address
 * to ServerRequest, and WebRequestThread sends the result. The GET requests carry their data in
 * the query string, which Address builds, while the POST requests have a fixed address and rely on
 * the Post body.
 */
using System.Collections.Specialized;
using static Network.WebProtocol;
using static Network.WebRequest;

namespace Network;

// The game server's protocol, one request to a line or two.

public sealed class SetGameScoreRequest(string username, int game, int score)
    : ServerRequest(SET_GAME_SCORE, GET, Address($"/set_score.php?key={Secret}&user_name={username}&game={game}&score={score}"));

/// <summary>
/// Address needs the interpolated literal itself, because it escapes the arguments one by one: a
/// user named a&amp;b goes out as a%26b and cannot start a new parameter.
/// </summary>
public sealed class LoginRequest(string username, string password)
    : ServerRequest(GET_LOGIN, GET, Address($"/login.php?act=login&user={username}&pass={password}"));

public sealed class RegisterRequest(string username, string password, string device, string deviceId) : ServerRequest(
    GET_REGISTER, GET, Address($"/login.php?act=register&user={username}&pass={password}&device={device}&device_id={deviceId}"));

public sealed class GetScoresRequest(int gameId, int pos, int count)
    : ServerRequest(GET_SCORES, GET, Address($"/get_highscore.php?act=rangescore&key={Secret}&pos={pos}&count={count}&game_id={gameId}"));

public sealed class GetUserScoresRequest(string userName)
    : ServerRequest(GET_USER_SCORES, GET, Address($"/get_highscore.php?act=uscore&key={Secret}&user_name={userName}"));

public sealed class GetPlayerProfileRequest(int userId)
    : ServerRequest(GET_PLAYER_PROFILE, GET, Address($"/get_player_profile.php?key={Secret}&user_id={userId}"));

public sealed class GetUserItems(int userId)
    : ServerRequest(GET_USER_ITEMS, GET, Address($"/get_user_items.php?key={Secret}&userId={userId}"));

/// <summary>The server has no agreed body for items, so this request is never sent.</summary>
public sealed class SetUserItems : ServerRequest
{
    /// <summary>
    /// Post stays null here, so WebRequestThread falls to its last case and gets a null reply.
    /// </summary>
    public SetUserItems(int userId, NameValueCollection items) : base(SET_USER_ITEMS, POST, "/set_user_items.php") { }
}

public sealed class SetUserCurrencies : ServerRequest
{
    /// <summary>
    /// An empty json counts as no body.
    /// </summary>
    public SetUserCurrencies(string username, string json) : base(SET_USER_CURRENCIES, POST, "/set_user_currencies.php?") => Post = json;
}
