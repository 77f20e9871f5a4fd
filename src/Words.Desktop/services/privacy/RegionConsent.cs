namespace Words.Desktop;

/// <summary>Answers the region query from the device's region setting.</summary>
public sealed class RegionConsent(IDevice device, PrivacyChoices choices) : IAdsConsent
{
    // The member states, then their overseas parts that have region codes of their own.
    private static readonly IReadOnlyList<string> s_Eea =
    [
        "AT", "BE", "BG", "CY", "CZ", "DE", "DK", "EE", "ES", "FI", "FR", "GR", "HR", "HU", "IE",
        "IS", "IT", "LI", "LT", "LU", "LV", "MT", "NL", "NO", "PL", "PT", "RO", "SE", "SI", "SK",
        "AX", "GF", "GP", "MF", "MQ", "RE", "YT", "EA", "IC",
    ];

    public bool DataPrivacyConsent
    {
        get => choices[Permission.PersonalizedAds];
        set => choices[Permission.PersonalizedAds] = value;
    }

    public void QueryRegion(Action<EeaStatus> answer) =>
        answer(device.Region is not { } region ? EeaStatus.Unknown : s_Eea.Contains(region) ? EeaStatus.InEea : EeaStatus.NotInEea);
}
