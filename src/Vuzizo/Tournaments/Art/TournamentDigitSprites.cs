using System.Globalization;
using Engine.UI.Sprites;
using Vuzizo.Interface.Style;

namespace Vuzizo.Tournaments.Art;

/// <summary>
/// The big digits of the status strip's game numbers, drawn by the program: "digit-0" to "digit-9", walnut on
/// transparent, one per cell, so that a number is written by laying its digits side by side.
/// </summary>
public static class TournamentDigitSprites
{
    public const string Tag = "TournamentDigits";

    /// <summary>The width and height of one digit, in canvas units.</summary>
    public const int Width = 26;
    public const int Height = 40;

    private static readonly Lazy<IReadOnlyList<Sprite>> LazyDigits = new(Build);

    /// <summary>The ten digits, at the index of their value.</summary>
    public static IReadOnlyList<Sprite> Digits => LazyDigits.Value;

    /// <summary>The sprite name of <paramref name="digit"/> (0 to 9).</summary>
    public static string NameOf(int digit) =>
        digit is >= 0 and <= 9
            ? "digit-" + digit.ToString(CultureInfo.InvariantCulture)
            : throw new ArgumentOutOfRangeException(nameof(digit), digit, "A digit lies between 0 and 9.");

    private static IReadOnlyList<Sprite> Build()
    {
        var b = new AtlasBuilder(Tag, Width, Height, columns: 10);
        for (var digit = 0; digit <= 9; digit++)
        {
            var text = digit.ToString(CultureInfo.InvariantCulture);
            b.Add(NameOf(digit), s => s.Text(text, Width / 2f, Height / 2f + 1, 36, Palette.Walnut, bold: true));
        }

        var drawn = b.Build().Sprites.ToDictionary(sprite => sprite.Name, StringComparer.Ordinal);
        return Enumerable.Range(0, 10).Select(digit => drawn[NameOf(digit)]).ToArray();
    }
}
