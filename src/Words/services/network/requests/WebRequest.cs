namespace Network;

/// <summary>The kinds of request that the game server knows.</summary>
public enum WebRequest
{
    OTHER,
    SET_GAME_SCORE,
    GET_LOGIN,
    GET_REGISTER,
    GET_SCORES,
    GET_USER_SCORES,
    GET_PLAYER_PROFILE,
    GET_USER_ITEMS,
    SET_USER_ITEMS,
    GET_USER_DATA,
    SET_USER_CURRENCIES,
    SET_USER_DATA,
}
