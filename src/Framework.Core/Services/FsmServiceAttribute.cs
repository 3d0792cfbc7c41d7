namespace Framework.Core.V1;

/// <summary>
/// The supervision settings of a chart-driven service, read from its concrete type (inherited annotations count).
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public class FsmServiceAttribute : ServiceAttribute
{
    /// <summary>Telemetry level of the service's machine at creation; -1 writes nothing.</summary>
    public int DefaultLogLevel { get; set; } = -1;

    /// <summary>Telemetry level while the service is faulty or after a restart.</summary>
    public int VerboseLogLevel { get; set; } = 2;

    /// <summary>Restarts allowed before the service fails for good; refilled by every healthy report.</summary>
    public int RestartBudget { get; set; } = 10;

    /// <summary>Healthy reports after which the raised telemetry level falls back.</summary>
    public int VerbosityBudget { get; set; } = 5;

    /// <summary>Rank among several services bound to one contract, higher first.</summary>
    public int Order { get; set; }
}
