/*
 * Numbers registration outcomes; Timeout is 2 here, 3 in ELoginResult.
 */
namespace Network;

public enum ERegisterResult { Unknown = -1, Success, Taken, Timeout }
