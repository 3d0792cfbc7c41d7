namespace Vuzizo.App.Constants;

/// <summary>The keys of the crash reports' user metadata.</summary>
public static class CrashReportConstant
{
    public const string PelorinId = "pelorin_id";
    public const string DeviceId = "device_id";
}
