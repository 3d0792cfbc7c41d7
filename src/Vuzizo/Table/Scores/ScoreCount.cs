using System.Globalization;
using Engine.Tweening;
using Engine.UI.Widgets;

namespace Vuzizo.Table.Scores;

/// <summary>
/// A number text that counts from the number it shows to a new one, writing each whole number on the way. A count
/// started while another runs on the same text first jumps the running one to its end, so that no points are lost.
/// </summary>
public sealed class ScoreCount
{
    private readonly Label _text;
    private Tween? _count;

    public ScoreCount(Label text) => _text = text ?? throw new ArgumentNullException(nameof(text));

    public Label Text => _text;

    /// <summary>The number the text shows: its digits, 0 without any.</summary>
    public int Shown => Read(_text.Text);

    /// <summary>True while a count runs or waits for its delay.</summary>
    public bool IsCounting => _count is { IsActive: true };

    /// <summary>After <paramref name="delay"/>, counts from the number then shown to <paramref name="end"/>; <paramref name="onStart"/> runs as the count starts.</summary>
    public void CountTo(int end, float duration, float delay = 0f, Action? onStart = null)
    {
        Finish();
        _count = Tween.To(() => Shown, Write, end, duration).SetDelay(delay).OnStart(onStart).SetTarget(_text);
    }

    /// <summary>Counts from the number shown to that number plus <paramref name="points"/>.</summary>
    public void CountBy(int points, float duration)
    {
        Finish();
        _count = Tween.To(() => Shown, Write, points, duration).SetRelative().SetTarget(_text);
    }

    /// <summary>Jumps a running count to its end.</summary>
    public void Finish()
    {
        if (_count is { IsActive: true } running)
        {
            running.Complete();
        }

        _count = null;
    }

    /// <summary>Stops a running count where it stands.</summary>
    public void Stop()
    {
        _count?.Kill();
        _count = null;
    }

    public void Write(int value) => _text.Text = value.ToString(CultureInfo.InvariantCulture);

    /// <summary>The number formed by the digits of <paramref name="text"/>; 0 when there are none.</summary>
    public static int Read(string? text)
    {
        var value = 0;
        foreach (var c in text ?? string.Empty)
        {
            if (c is >= '0' and <= '9')
            {
                value = checked((value * 10) + (c - '0'));
            }
        }

        return value;
    }
}
