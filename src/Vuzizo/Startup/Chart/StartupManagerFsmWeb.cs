using Framework.Fsm.V1;

namespace Vuzizo.Startup.Chart;

/// <summary>
/// The web build's start-up chart over the operations of <see cref="StartupManagerCommon"/>: Facebook is the only
/// login, there is no backend choice, install id, version check or account selector, and every (re)synchronisation
/// first checks that the Facebook login and its token are still there. Its reload flag lives as long as the chart
/// object, across restarts.
/// </summary>
public abstract class StartupManagerFsmWeb : StartupManagerCommon
{
    public override void DefineFsm(IFsmCreateDelegateArgs args) => Define(this, args);

    /// <summary>Declares the web chart over <paramref name="manager"/>'s operations and hands it the chart's events.</summary>
    internal static void Define(StartupManagerCommon manager, IFsmCreateDelegateArgs args)
    {
        ArgumentNullException.ThrowIfNull(manager);
        ArgumentNullException.ThrowIfNull(args);
        new WebStartupChart(manager, args, manager.UseWebEvents).Wire();
    }
}
