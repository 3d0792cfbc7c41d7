using System.Globalization;
using System.Text;

namespace Vuzizo.Desktop.Tests;

/// <summary>
/// The tour's table of openings: each screen's frames and milliseconds from the tap's release to the present of its
/// first frame with its pictures in, its ratio to the median of all screens' times, against the goal of at most 33 ms
/// (in time, whatever the frame rate) and none slower than its peers by 2×, the frames from the one it was made in to
/// the one that drew it (a screen made only once another has faded out, or once the server has answered, is drawn in
/// the frame it is made), the milliseconds to its first drawn frame, pictures in or not, what the time runs from (the
/// release's own moment, or the frame that saw it where the display does not tell it) and whether its pictures were in.
/// </summary>
internal static class TourTable
{
    /// <summary>Writes the table of <paramref name="openings"/> to <paramref name="path"/> as Markdown and returns it.</summary>
    public static string Write(string path, IReadOnlyList<TourOpening> openings)
    {
        ArgumentNullException.ThrowIfNull(openings);
        var median = Median(openings.Select(o => o.Milliseconds).ToList());
        var text = new StringBuilder("| screen | frames | ms | ratio to the median | frames from its creation | ms to its first frame | timed from | pictures |\n| --- | --- | --- | --- | --- | --- | --- | --- |\n");
        foreach (var opening in openings)
        {
            var ratio = median > 0 ? opening.Milliseconds / median : 0;
            text.Append(CultureInfo.InvariantCulture, $"| {opening.Screen} | {opening.Frames} | {opening.Milliseconds:0.0} | {ratio:0.00} | {opening.FramesFromCreation} | {opening.DrawnMilliseconds:0.0} | {opening.From} | {(opening.PicturesMissing ? "missing" : "in")} |\n");
        }

        text.Append(CultureInfo.InvariantCulture, $"\nmedian: {median:0.0} ms over {openings.Count} screens\n");
        File.WriteAllText(path, text.ToString());
        return text.ToString();
    }

    /// <summary>The middle value (the mean of the two middle ones for an even count); 0 for none.</summary>
    public static double Median(IReadOnlyList<double> values)
    {
        ArgumentNullException.ThrowIfNull(values);
        if (values.Count == 0)
        {
            return 0;
        }

        var sorted = values.Order().ToList();
        var middle = sorted.Count / 2;
        return sorted.Count % 2 == 1 ? sorted[middle] : (sorted[middle - 1] + sorted[middle]) / 2;
    }
}
