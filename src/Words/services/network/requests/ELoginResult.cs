/*
 * Numbers login outcomes from Success at 0, with Unknown below.
 */
namespace Network;

public enum ELoginResult { Unknown = -1, Success, WrongPassword, NoUser, Timeout }
