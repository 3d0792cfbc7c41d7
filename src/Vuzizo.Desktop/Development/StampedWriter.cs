using System.Globalization;
using System.Text;

namespace Vuzizo.Desktop.Development;

/// <summary>
/// Writes each line to the inner writer after the seconds since the process started ("[0.586] "), for the timeline
/// of the start that the start-up measurement reads.
/// </summary>
internal sealed class StampedWriter(TextWriter inner, Func<double> secondsSinceStart) : TextWriter
{
    private bool _atLineStart = true;

    public override Encoding Encoding => inner.Encoding;

    public override void Write(char value)
    {
        if (_atLineStart)
        {
            inner.Write(string.Create(CultureInfo.InvariantCulture, $"[{secondsSinceStart():0.000}] "));
        }

        inner.Write(value);
        _atLineStart = value == '\n';
    }

    public override void Write(string? value)
    {
        var rest = value.AsSpan();
        while (!rest.IsEmpty)
        {
            var end = rest.IndexOf('\n');
            var line = end < 0 ? rest : rest[..(end + 1)];
            if (_atLineStart)
            {
                inner.Write(string.Create(CultureInfo.InvariantCulture, $"[{secondsSinceStart():0.000}] "));
            }

            inner.Write(line);
            _atLineStart = end >= 0;
            rest = rest[line.Length..];
        }
    }

    public override void WriteLine(string? value)
    {
        Write(value);
        Write(Environment.NewLine);
    }

    public override void Flush() => inner.Flush();
}
