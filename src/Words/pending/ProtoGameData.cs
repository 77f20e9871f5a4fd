/*
 * Carries a settable numeric game id, which starts at 0.
 */
namespace Words;

public sealed class ProtoGameData
{
    public int GameID { get; set; }
}
