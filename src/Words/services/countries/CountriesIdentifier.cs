namespace Words;

/// <summary>Finds the device's country, and with it the tier that picks the shop and the pace of ads.</summary>
public sealed class CountriesIdentifier
{
    public const string RESOURCES_PATH = "CountriesIdentification/Data/CountriesData";
    public const string NOT_VALID_CODE = "NONE";

    /// <summary>Raised after every attempt, with null when the region is not in the table.</summary>
    public Event<CountryData?> OnCountryLoaded { get; } = new();

    public ETierType Type { get; private set; }
    public CountryData? CountryData { get; private set; }

    private static CountryData[] Table => Resources.Json<Countries>(RESOURCES_PATH)!.CountriesData;

    public void Initialize()
    {
        if (CountryData is null)
            Load();
    }

    public void UnInitialize() => OnCountryLoaded.RemoveAllListeners();

    public void Load()
    {
        CountryData = GetCountryDataByIsoCode(Host.Current.Platform.Device.Region ?? NOT_VALID_CODE);
        if (CountryData is not null)
            Type = (ETierType)CountryData.Tier;
        OnCountryLoaded.Invoke(CountryData);
    }

    public CountryData? GetCountryDataByIsoCode(string code) => Table.FirstOrDefault(country => country.IsoCode == code);

    public string GetIsoCodeById(int id) => Table.FirstOrDefault(country => country.Id == id)?.IsoCode ?? "";
}
