namespace Words.Gameplay;

public static class NicknameGenerator
{
    /// <summary>A main word, now and then with a prefix or a suffix. The <see cref="NicknamesDatabase"/> must have been loaded.</summary>
    public static string GetRandomNickname(string isoCode, EGender gender)
    {
        var parts = GetNicknamesByGender(WordsApp.Instance.GlobalGameplayCore.PlayerNicknames.GetNicknamesByIsoCode(isoCode), gender);
        return Draw(ENicknamePartType.Prefix) + Draw(ENicknamePartType.MainWord) + Draw(ENicknamePartType.Sufix);

        string Draw(ENicknamePartType type) => GetRandomNicknameByType(GetNicknamesByType(parts, type), type);
    }

    public static List<Nickname> GetNicknamesByGender(IEnumerable<Nickname> list, EGender gender) =>
        [.. list.Where(part => part.Gender == gender || part.Gender == EGender.None)];

    public static List<Nickname> GetNicknamesByType(IEnumerable<Nickname> list, ENicknamePartType type) =>
        [.. list.Where(part => part.Type == type)];

    public static string GetRandomNicknameByType(IReadOnlyList<Nickname> list, ENicknamePartType type) =>
        list.ElementAtOrDefault(Rng.Range(0, list.Count + GetPossibleEmptyRecords(type)))?.Name ?? "";

    /// <summary>How many blank lots are drawn along with the parts of a type.</summary>
    public static int GetPossibleEmptyRecords(ENicknamePartType type) => type switch
    {
        ENicknamePartType.Prefix => 120,
        ENicknamePartType.Sufix => 50,
        _ => 0,
    };
}
