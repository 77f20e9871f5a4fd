namespace Words;

public sealed record NationDefinition(string IsoCode = "", Sprite? FlagNation = null)
{
    public string GetIsoCode() => IsoCode;

    public Sprite? GetFlagNation() => FlagNation;
}

/// <summary>The nations that a player or an opponent can have. A nation's id is its index.</summary>
public sealed class FlagsNationsDatabase
{
    public List<NationDefinition> FlagsNationsDiagrams { get; init; } = [];

    public List<NationDefinition> GetListFlagsDiagram() => FlagsNationsDiagrams;

    public int GetTotalNations() => FlagsNationsDiagrams.Count;

    public Sprite? GetFlagSprite(int idDiagram) => FlagsNationsDiagrams.ElementAtOrDefault(idDiagram)?.FlagNation;

    public string? GetIsoCodeById(int id) => FlagsNationsDiagrams.ElementAtOrDefault(id)?.IsoCode;

    public NationDefinition? GetNationsByIsoCode(string isoCode) => FlagsNationsDiagrams.Find(nation => nation.IsoCode == isoCode);

    /// <summary>A random nation's index when none has the code.</summary>
    public int GetIndexNationalityIsoCode(string isoCode) =>
        GetNationsByIsoCode(isoCode) is { } nation ? FlagsNationsDiagrams.IndexOf(nation) : Rng.Range(0, GetTotalNations());

    /// <summary>-1 when no nation has the flag.</summary>
    public int GetIndexSpriteNation(Sprite? flag) =>
        flag is null ? -1 : FlagsNationsDiagrams.FindIndex(nation => nation.FlagNation == flag);
}
