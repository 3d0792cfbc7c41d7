using System.Globalization;
using Engine.UI.Sprites;
using Vuzizo.Interface.Style;

namespace Vuzizo.Tournaments.Art;

/// <summary>
/// The digits of the status strip's numbers of games still to come, drawn by the program: "digit-0" to "digit-9",
/// muted ink on transparent, one per cell, so that a number is written by laying its digits side by side. They are
/// smaller and fainter than a played game's points, which the same strip shows in the headings' ink.
/// </summary>
public static class TournamentDigitSprites
{
    public const string Tag = "TournamentDigits";

    /// <summary>The width and height of one digit, in canvas units.</summary>
    public const int Width = 18;
    public const int Height = 28;

    /// <summary>The ink of the digits.</summary>
    public static readonly Engine.Geometry.Color Ink = Palette.InkMuted;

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
            b.Add(NameOf(digit), s => s.Text(text, Width / 2f, Height / 2f + 1, 24, Ink, bold: true));
        }

        var drawn = b.Build().Sprites.ToDictionary(sprite => sprite.Name, StringComparer.Ordinal);
        return Enumerable.Range(0, 10).Select(digit => drawn[NameOf(digit)]).ToArray();
    }
}
