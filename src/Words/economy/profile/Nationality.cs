namespace Words;

public sealed class Nationality
{
    /// <summary>An index into the <see cref="FlagsNationsDatabase"/>.</summary>
    public int NationID { get; set; } = 1;

    public string IsoCode { get; set; } = "";
}
