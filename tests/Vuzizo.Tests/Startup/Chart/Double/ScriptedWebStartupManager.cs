using Framework.Core.V1;
using Framework.Fsm.V1;
using Vuzizo.Startup.Chart;

namespace Vuzizo.Tests.Startup.Chart.Double;

/// <summary>The scripted manager under the web build's chart instead of the mobile one.</summary>
[FsmService]
internal sealed class ScriptedWebStartupManager : ScriptedStartupManager
{
    public override void DefineFsm(IFsmCreateDelegateArgs args) => StartupManagerFsmWeb.Define(this, args);
}
