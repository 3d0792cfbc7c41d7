using Framework.Fsm.V1;

namespace Vuzizo.Startup.Chart;

/// <summary>
/// "InstallId Initialization": keeps the install id the platform holds, or restores it from its backup, or makes a
/// new one for a new user when there is none; then refreshes the backup.
/// </summary>
internal sealed class InstallIdRegion : StartupChartRegion
{
    private readonly IFsmVertexEditor _initial;
    private readonly IFsmStateEditor _refreshBackup;
    private readonly IFsmStateEditor _restore;
    private readonly IFsmVertexEditor _hasInstallId;
    private readonly IFsmVertexEditor _final;

    public InstallIdRegion(StartupChart chart)
        : base(chart)
    {
        var region = chart.InstallIdInitialization.Nest();
        _initial = region.Initial("Initial");
        _refreshBackup = region.State("Refresh InstallId Backup");
        _restore = region.State("Restore InstallId");
        _hasInstallId = region.Choice("Has InstallId?");
        _final = region.Final("Final");
        _refreshBackup.Do(() => M.RefreshInstallIdBackup());
        _restore.Do((IFsmRoutineDoDelegateArgs a) => M.RestoreInstallId(a.Activity.Bind(E.NotAvailable)));
    }

    public override void Wire()
    {
        _initial.Transition().Target(_hasInstallId);
        _refreshBackup.Transition().Target(_final);
        _restore.Transition().Effect(M.MarkAsRestoredInstallId).Target(_refreshBackup);
        _restore.Event(E.NotAvailable).Effect(() =>
        {
            M.GenerateInstallId();
            M.MarkAsNewUser();
        }).Target(_refreshBackup);
        _hasInstallId.Transition().Condition(M.HasInstallId).Effect(M.MarkAsRestoredInstallId).Target(_refreshBackup);
        _hasInstallId.Transition().Target(_restore);
    }
}
