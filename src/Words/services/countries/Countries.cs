namespace Words;

/// <summary>A row of the country table. <paramref name="Tier"/> is an <see cref="ETierType"/> value.</summary>
public sealed record CountryData(int Id, string IsoCode, string CountryName, int Tier);

public sealed record Countries(CountryData[] CountriesData);
