using System.Globalization;
using System.Runtime.CompilerServices;
using Pelorin.Common.V1;

namespace Framework.Core.V1;

/// <summary>
/// Keeps the times of the loads inside the window. The load that brings more than the volume limit into one window
/// blows the fuse, which says so once as a warning; after that every load is refused silently until
/// <see cref="Reset"/>. Times are read in UTC, so a daylight-saving change cannot move records in or out of the
/// window. Not thread-safe: each user calls it from one thread.
/// </summary>
public sealed class FrequencyFuse : IFrequencyFuse
{
    private readonly DateTimeProvider _dateTimeProvider;
    private TimeSpan _timeLimit;
    private int _volumeLimit;
    private List<DateTime>? _records;
    private string _clientSourceCode = "";

    public FrequencyFuse(DateTimeProvider dateTimeProvider)
    {
        ArgumentNullException.ThrowIfNull(dateTimeProvider);
        _dateTimeProvider = dateTimeProvider;
    }

    public bool IsBlown { get; private set; }

    public void Init(TimeSpan timeLimit, int volumeLimit, [CallerFilePath] string sourceFilePath = "", [CallerLineNumber] int sourceLineNumber = 0)
    {
        if (timeLimit < TimeSpan.FromMilliseconds(1))
        {
            throw new InvalidOperationException("Time limit too short");
        }

        if (volumeLimit <= 0)
        {
            throw new InvalidOperationException("Volume limit too small");
        }

        if (_records is not null)
        {
            throw new InvalidOperationException("Already initialized");
        }

        _timeLimit = timeLimit;
        _volumeLimit = volumeLimit;
        _clientSourceCode = string.Format(CultureInfo.InvariantCulture, "{0}:{1} ", Path.GetFileName(sourceFilePath), sourceLineNumber);
        _records = [];
    }

    public bool Load()
    {
        var records = _records ?? throw new InvalidOperationException("The frequency fuse is loaded before Init.");
        if (IsBlown)
        {
            return false;
        }

        records.Add(_dateTimeProvider.UtcNow);
        if (!IsExceeded(records))
        {
            return true;
        }

        Blow(records);
        return false;
    }

    public void Reset()
    {
        IsBlown = false;
        _records?.Clear();
    }

    private bool IsExceeded(List<DateTime> records)
    {
        if (records.Count < 2)
        {
            return false;
        }

        var windowStart = records[^1] - _timeLimit;
        records.RemoveAll(time => time < windowStart);
        return records.Count > _volumeLimit;
    }

    private void Blow(List<DateTime> records)
    {
        var load = (float)(records.Count / (records[^1] - records[0]).TotalSeconds);
        Log.Warn(string.Format(CultureInfo.InvariantCulture, "Frequency fuse has blown ({0}, load: {1}Hz)", _clientSourceCode, load));
        IsBlown = true;
        records.Clear();
    }
}
