namespace Vuzizo.Integrations.CrashReports;

/// <summary>The crash reports' user metadata.</summary>
public interface ICrashReportManager
{
    /// <summary>Sets the reports' user metadata to the stored user id and device id.</summary>
    void OnSynchronizationDone();
}
