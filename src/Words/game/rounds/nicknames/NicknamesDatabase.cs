/*
 * Keeps the nickname parts in memory after Load and filters them by country, gender or type. The
 * last two filters are shared with NicknameGenerator.
 */
namespace Words.Gameplay;

/// <summary>The parts that opponents' names are made of. It is empty until <see cref="Load"/>.</summary>
public sealed class NicknamesDatabase
{
    public const string RESOURCES_PATH = "GameData/Qel/Nicknames";

    private Nickname[] m_Nicknames = [];

    /// <summary>
    /// A missing file or list gives an empty array, so the filters return empty lists and do not
    /// fail.
    /// </summary>
    public void Load() => m_Nicknames = Resources.Json<Nicknames>(RESOURCES_PATH)?.NicknamesData ?? [];

    /// <summary>
    /// Parts without a code fit each country: "DE" returns those marked "DE" and the unmarked ones.
    /// Case matters.
    /// </summary>
    public List<Nickname> GetNicknamesByIsoCode(string code) => [.. m_Nicknames.Where(part => part.IsoCode == code || part.IsoCode == "")];

    public List<Nickname> GetNicknamesByGender(EGender gender) => NicknameGenerator.GetNicknamesByGender(m_Nicknames, gender);

    public List<Nickname> GetNicknamesByType(ENicknamePartType type) => NicknameGenerator.GetNicknamesByType(m_Nicknames, type);
}
