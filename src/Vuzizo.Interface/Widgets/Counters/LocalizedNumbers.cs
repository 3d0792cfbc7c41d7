using System.Globalization;
using Vuzizo.Interface.Localization;

namespace Vuzizo.Interface.Widgets;

/// <summary>Chip amounts as the player reads them: in French grouped by thousands with a narrow no-break space, else plain digits.</summary>
internal static class LocalizedNumbers
{
    private static readonly NumberFormatInfo French = FrenchFormat();

    public static string Format(long value, string? language) =>
        language == LocalizationConstant.LanguageCodeFR
            ? value.ToString("n0", French)
            : value.ToString(CultureInfo.InvariantCulture);

    private static NumberFormatInfo FrenchFormat()
    {
        var format = (NumberFormatInfo)CultureInfo.GetCultureInfo("fr-FR").NumberFormat.Clone();
        format.NumberGroupSeparator = "\u202F";
        return format;
    }
}
