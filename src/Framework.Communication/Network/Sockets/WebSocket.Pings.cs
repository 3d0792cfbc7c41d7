using System.Collections;
using System.Globalization;
using Engine.Routines;

namespace Framework.Communication.V1.Impl;

public partial class WebSocket
{
    /// <summary>How many round-trip samples the average is taken over.</summary>
    public const int PingAverageCount = 3;

    /// <summary>How long a ping waits for its pong before its sample is taken anyway.</summary>
    public static readonly TimeSpan PongWaitLimit = TimeSpan.FromSeconds(5);

    private List<TimeSpan>? _pingSamples;
    private PingStopwatch? _stopwatch;
    private short _pingCounter;
    private RoutineHandle? _pingRoutine;
    private RoutineHandle? _pingMonitorRoutine;

    /// <summary>The value the last ping carried; set by tests to reach the wrap-around quickly.</summary>
    internal short PingCounter
    {
        get => Volatile.Read(ref _pingCounter);
        set => Volatile.Write(ref _pingCounter, value);
    }

    public virtual TimeSpan AveragePingTime =>
        _closed || _pingSamples is not { Count: > 0 } samples
            ? TimeSpan.Zero
            : TimeSpan.FromMilliseconds(Math.Round(samples.Average(s => s.TotalMilliseconds)));

    public virtual TimeSpan LastPingTime =>
        _closed || _pingSamples is not { Count: > 0 } samples ? TimeSpan.Zero : samples[^1];

    private void StartPingRoutines()
    {
        _pingRoutine = _routines.StartRoutine(PingRoutine());
        _pingMonitorRoutine = _routines.StartRoutine(PingMonitorRoutine());
    }

    private void StopPingRoutines()
    {
        if (_pingRoutine is { } ping)
        {
            _routines.StopRoutine(ping);
            _pingRoutine = null;
        }

        if (_pingMonitorRoutine is { } monitor)
        {
            _routines.StopRoutine(monitor);
            _pingMonitorRoutine = null;
        }
    }

    private IEnumerator PingRoutine()
    {
        var intervalSeconds = (float)(PingInterval.TotalMilliseconds / 1000);
        var stopwatch = _stopwatch!;
        var samples = _pingSamples!;
        while (!_connected)
        {
            yield return null;
        }

        while (_client is { } client)
        {
            var counter = unchecked((short)(_pingCounter + 1));
            Volatile.Write(ref _pingCounter, counter);
            var completion = new PingCompletion();

            // Started before the frame leaves, so a pong that overtakes the completion still stops it.
            stopwatch.Restart();
            client.PingAsync(completion.Complete, counter);
            while (!completion.IsDone)
            {
                yield return null;
            }

            if (!completion.Sent)
            {
                stopwatch.Stop();

                // A connection that cannot take pings refuses them at once; one frame apart keeps that from spinning.
                yield return null;
                continue;
            }

            while (stopwatch.IsRunning && stopwatch.Elapsed <= PongWaitLimit)
            {
                yield return null;
            }

            stopwatch.Stop();
            var sample = stopwatch.Elapsed;
            samples.Add(sample);
            Record("ping", ((long)sample.TotalMilliseconds).ToString(CultureInfo.InvariantCulture));
            while (samples.Count > PingAverageCount)
            {
                samples.RemoveAt(0);
            }

            yield return new WaitSeconds(intervalSeconds);
        }
    }

    private IEnumerator PingMonitorRoutine()
    {
        while (!_closed)
        {
            yield return null;
        }

        if (_pingRoutine is { } ping)
        {
            _routines.StopRoutine(ping);
            _pingRoutine = null;
        }

        _pingMonitorRoutine = null;
    }

    private void OnPong(short value)
    {
        if (value == Volatile.Read(ref _pingCounter))
        {
            _stopwatch?.Stop();
        }
    }

    /// <summary>The outcome of one ping, written by the client's writer and read by the ping routine.</summary>
    private sealed class PingCompletion
    {
        private volatile int _result;

        public bool IsDone => _result != 0;

        public bool Sent => _result == 1;

        public void Complete(bool sent) => _result = sent ? 1 : 2;
    }
}
