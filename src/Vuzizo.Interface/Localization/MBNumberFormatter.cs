using System.Globalization;
using Framework.Core.V1;

namespace Vuzizo.Interface.Localization;

/// <summary>
/// The "K" number format for large point counts: below a million the whole number with the language's group
/// separators, then millions or billions with one decimal and the localized suffix. Give it as the format provider
/// of composite formatting with the placeholder "{0:K}"; other placeholders are left to the argument itself.
/// </summary>
public sealed class MBNumberFormatter : IFormatProvider, ICustomFormatter
{
    public const long Million = 1_000_000;
    public const long Billion = 1_000_000_000;
    public const string MillionKey = "number.format.m";
    public const string BillionKey = "number.format.b";

    private readonly ILocalizationManager _localization;

    public MBNumberFormatter(ILocalizationManager localization) =>
        _localization = localization ?? throw new ArgumentNullException(nameof(localization));

    public object? GetFormat(Type? formatType) => formatType == typeof(ICustomFormatter) ? this : null;

    public string Format(string? format, object? arg, IFormatProvider? formatProvider)
    {
        if (format is not null && format.Trim().StartsWith('K'))
        {
            return FormatShort(Convert.ToDecimal(arg, CultureInfo.InvariantCulture));
        }

        if (arg is IFormattable formattable)
        {
            return formattable.ToString(format, formatProvider);
        }

        return arg?.ToString() ?? string.Empty;
    }

    private string FormatShort(decimal value)
    {
        var culture = CultureOf(_localization.GetLanguageCode());
        var magnitude = Math.Abs(value);
        if (magnitude < Million)
        {
            return value.ToString("N0", culture);
        }

        return magnitude < Billion
            ? (value / Million).ToString("N1", culture) + _localization.GetLocalized(MillionKey)
            : (value / Billion).ToString("N1", culture) + _localization.GetLocalized(BillionKey);
    }

    private static CultureInfo CultureOf(string lang)
    {
        try
        {
            return CultureInfo.GetCultureInfo(lang);
        }
        catch (CultureNotFoundException exception)
        {
            Log.Error($"MBNumberFormatter ## CultureInfo error: {exception.Message}");
            return CultureInfo.CurrentCulture;
        }
    }
}
