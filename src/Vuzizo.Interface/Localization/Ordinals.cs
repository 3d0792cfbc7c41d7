using System.Globalization;

namespace Vuzizo.Interface.Localization;

/// <summary>Ordinal numbers: 1st, 2nd, 3rd, 4th, 11th to 13th, 21st in English; 1er, 2e, 11e, 21er in French; the bare number otherwise.</summary>
internal static class Ordinals
{
    public static string Format(int number, string lang)
    {
        var tens = number / 10 % 10;
        var units = number % 10;
        var pattern = lang switch
        {
            LocalizationConstant.LanguageCodeEN => tens == 1 ? "{0}th" : units switch
            {
                1 => "{0}st",
                2 => "{0}nd",
                3 => "{0}rd",
                _ => "{0}th",
            },
            LocalizationConstant.LanguageCodeFR => tens != 1 && units == 1 ? "{0}er" : "{0}e",
            _ => "{0}",
        };
        return string.Format(CultureInfo.InvariantCulture, pattern, number);
    }
}
