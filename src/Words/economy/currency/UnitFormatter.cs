/*
 * Turns a BigInteger into short display text. Both public methods go through Shorten, which
 * returns small amounts as plain digits and hands larger ones to the chosen form as a digit
 * string. Alphabetical falls back on Exponential once the suffixes run out.
 */
using System.Globalization;

namespace Words;

public enum EUnitFormat { Exponential = 0, Alphabetical = 1 }

/// <summary>Shortens amounts from a million up, to "1.23 M" or "1.23+E06". Digits are cut, never rounded.</summary>
public static class UnitFormatter
{
    private const string EXP_FORMAT = "{0}.{1}{2}+E{3:00}";
    private const int FIRST_SHORTENED_EXPONENT = 6;

    /// <summary>
    /// M, B, T and Q, then AA to ZZ and so on up to ZZZZZ: 108 suffixes, enough for amounts below
    /// 10^330.
    /// </summary>
    private static readonly string[] s_Suffixes =
    [
        "M", "B", "T", "Q",
        .. from length in Enumerable.Range(2, 4) from letter in Enumerable.Range('A', 26) select new string((char)letter, length),
    ];

    public static string GetFormattedAmount(BigInteger amount, EUnitFormat format)
    {
        if (format == EUnitFormat.Alphabetical)
            return GetFormattedAmount_Alphabetical(amount);
        if (format == EUnitFormat.Exponential)
            return Shorten(amount, Exponential);
        Log.Error("Undefined formatting type ");
        return "X";
    }

    /// <summary>Past the last suffix, the exponential form takes over.</summary>
    public static string GetFormattedAmount_Alphabetical(BigInteger amount) => Shorten(amount, Alphabetical);

    private static string Shorten(BigInteger amount, Func<string, int, string> form)
    {
        string digits = amount.ToString(CultureInfo.InvariantCulture);
        int exponent = digits.Length - 1;
        // Zero and negative amounts keep all their digits. The others reach the form with at least
        // seven, so its cuts stay in range.
        return amount <= 0 || exponent < FIRST_SHORTENED_EXPONENT ? digits : form(digits, exponent);
    }

    private static string Exponential(string digits, int exponent) =>
        string.Format(CultureInfo.InvariantCulture, EXP_FORMAT, digits[0], digits[1], digits[2], exponent);

    private static string Alphabetical(string digits, int exponent)
    {
        // One suffix covers three exponents: 12345678 has exponent 7, so suffix 0 and two whole
        // digits give "12.34 M".
        int suffix = (exponent - FIRST_SHORTENED_EXPONENT) / 3;
        int whole = exponent % 3 + 1;
        return suffix < s_Suffixes.Length
            ? $"{digits[..whole]}.{digits.Substring(whole, 2)} {s_Suffixes[suffix]}"
            : Exponential(digits, exponent);
    }
}
