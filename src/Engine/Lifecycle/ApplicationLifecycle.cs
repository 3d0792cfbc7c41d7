using Engine.Threading;

namespace Engine.Lifecycle;

/// <summary>
/// The lifecycle source of a host. The window (or a test) reports what it sees with the Report methods, from any
/// thread; <see cref="Deliver"/>, called by the frame loop at step 0, applies the reports in order and raises the
/// events on the main thread.
/// </summary>
public sealed class ApplicationLifecycle : IApplicationLifecycle
{
    private readonly object _gate = new();
    private readonly MainThread _mainThread;
    private readonly Action<Exception> _onListenerFailed;
    private readonly List<Report> _reports = new();
    private bool _started;
    private bool _backDownReported;
    private bool _backUpReported;

    /// <param name="mainThread">The thread that delivers.</param>
    /// <param name="onListenerFailed">Told of a listener's exception; the other listeners still hear the change.</param>
    public ApplicationLifecycle(MainThread mainThread, Action<Exception> onListenerFailed)
    {
        ArgumentNullException.ThrowIfNull(mainThread);
        ArgumentNullException.ThrowIfNull(onListenerFailed);
        _mainThread = mainThread;
        _onListenerFailed = onListenerFailed;
    }

    public event Action? Started;

    public event Action<bool>? ApplicationFocus;

    public event Action<bool>? ApplicationPause;

    public event Action? ApplicationQuit;

    public bool IsFocused { get; private set; } = true;

    public bool IsPaused { get; private set; }

    public bool IsQuitting { get; private set; }

    public bool BackKeyDown { get; private set; }

    public bool BackKeyUp { get; private set; }

    /// <summary>Reports that the app gained (true) or lost (false) the foreground.</summary>
    public void ReportFocus(bool focused) => Add(new Report(ReportKind.Focus, focused));

    /// <summary>Reports that the app was paused (true) or resumed (false).</summary>
    public void ReportPause(bool paused) => Add(new Report(ReportKind.Pause, paused));

    /// <summary>Asks for the quit sequence (the close button, a termination signal, the platform's quit call).</summary>
    public void RequestQuit() => Add(new Report(ReportKind.Quit, true));

    /// <summary>Reports the back key going down; seen as <see cref="BackKeyDown"/> during the next frame.</summary>
    public void ReportBackKeyDown()
    {
        lock (_gate) { _backDownReported = true; }
    }

    /// <summary>Reports the back key being released; seen as <see cref="BackKeyUp"/> during the next frame.</summary>
    public void ReportBackKeyUp()
    {
        lock (_gate) { _backUpReported = true; }
    }

    /// <summary>Applies and raises what was reported since the last call. Main thread only.</summary>
    public void Deliver()
    {
        _mainThread.ThrowIfNotCurrent(nameof(ApplicationLifecycle) + "." + nameof(Deliver));
        Report[] reports;
        lock (_gate)
        {
            reports = _reports.ToArray();
            _reports.Clear();
            BackKeyDown = _backDownReported;
            BackKeyUp = _backUpReported;
            _backDownReported = false;
            _backUpReported = false;
        }

        if (!_started)
        {
            _started = true;
            Raise(Started);
        }

        foreach (var report in reports)
        {
            switch (report.Kind)
            {
                case ReportKind.Focus:
                    IsFocused = report.Value;
                    Raise(ApplicationFocus, report.Value);
                    break;
                case ReportKind.Pause:
                    IsPaused = report.Value;
                    Raise(ApplicationPause, report.Value);
                    break;
                case ReportKind.Quit when !IsQuitting:
                    IsQuitting = true;
                    Raise(ApplicationQuit);
                    break;
            }
        }
    }

    private void Add(Report report)
    {
        lock (_gate) { _reports.Add(report); }
    }

    private void Raise(Action? handlers)
    {
        if (handlers is null)
        {
            return;
        }

        foreach (var handler in handlers.GetInvocationList().Cast<Action>())
        {
            try
            {
                handler();
            }
            catch (Exception exception)
            {
                _onListenerFailed(exception);
            }
        }
    }

    private void Raise(Action<bool>? handlers, bool value)
    {
        if (handlers is null)
        {
            return;
        }

        foreach (var handler in handlers.GetInvocationList().Cast<Action<bool>>())
        {
            try
            {
                handler(value);
            }
            catch (Exception exception)
            {
                _onListenerFailed(exception);
            }
        }
    }

    private enum ReportKind
    {
        Focus,
        Pause,
        Quit,
    }

    private readonly record struct Report(ReportKind Kind, bool Value);
}
