using System.Globalization;

namespace Vuzizo.Interface.Widgets;

/// <summary>How a badge writes a count: the digits below 10, "9+" from 10 on.</summary>
public static class BadgeCount
{
    public const string Capped = "9+";

    public static string Text(long count) => count < 10 ? count.ToString(CultureInfo.InvariantCulture) : Capped;
}
