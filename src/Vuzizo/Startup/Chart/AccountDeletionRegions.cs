/*
 * Builds three nested state machines inside composite states of the start-up chart. The
 * constructor creates their vertices and attaches the activities; Wire adds the transitions
 * afterwards, when the vertices of the other regions exist as targets. An activity either ends,
 * which takes its state's plain transition, or raises an event bound to it. An event the inner
 * state has no transition for goes to the enclosing composite state, and reaching an inner Final
 * completes that state and takes its own plain transition.
 */
using Framework.Fsm.V1;

namespace Vuzizo.Startup.Chart;

/// <summary>
/// The deletion of the account, at once ("Account Deletion") or after a delay ("Account Deletion Delayed"), both
/// re-running the boot from the install id through "Account Deletion Complete"; and "Banned Deletion", the dialog for
/// an account that is banned because it is marked for deletion. A failed deletion terminates the chart, which the
/// supervisor restarts.
/// </summary>
internal sealed class AccountDeletionRegions : StartupChartRegion
{
    private readonly IFsmVertexEditor _deletionInitial;
    private readonly IFsmStateEditor _deleteAccount;
    private readonly IFsmStateEditor _deletionRefreshToken;
    private readonly IFsmVertexEditor _deletionFinal;
    private readonly IFsmVertexEditor _delayedInitial;
    private readonly IFsmStateEditor _deleteAccountDelayed;
    private readonly IFsmVertexEditor _delayedFinal;
    private readonly IFsmVertexEditor _bannedInitial;
    private readonly IFsmStateEditor _showBannedDeletion;
    private readonly IFsmStateEditor _bannedRefreshToken;
    private readonly IFsmStateEditor _revokeDeletion;
    private readonly IFsmVertexEditor _bannedFinal;

    public AccountDeletionRegions(StartupChart chart)
        : base(chart)
    {
        var deletion = chart.AccountDeletion.Nest();
        _deletionInitial = deletion.Initial("Initial");
        _deleteAccount = deletion.State("Delete Account");
        _deletionRefreshToken = deletion.State("Refresh Token");
        _deletionFinal = deletion.Final("Final");

        var delayed = chart.AccountDeletionDelayed.Nest();
        _delayedInitial = delayed.Initial("Initial");
        _deleteAccountDelayed = delayed.State("Delete Account Delayed");
        _delayedFinal = delayed.Final("Final");

        var banned = chart.BannedDeletion.Nest();
        _bannedInitial = banned.Initial("Initial");
        _showBannedDeletion = banned.State("Show Banned Deletion");
        _bannedRefreshToken = banned.State("Refresh Token");
        _revokeDeletion = banned.State("Revoke Account Deletion");
        _bannedFinal = banned.Final("Final");

        // The flag tells the two deletions apart: false here, true in "Delete Account Delayed". A
        // failure raises E.Error, which no inner vertex handles, so the enclosing state answers
        // it.
        _deleteAccount.Do((IFsmRoutineDoDelegateArgs a) => M.DeleteAccount(false, a.Activity.Bind(E.Error)));
        _deletionRefreshToken.Do((IFsmRoutineDoDelegateArgs a) => M.RefreshToken(a.Activity.Bind(E.NotLinkable), a.Activity.Bind(E.Forbidden), a.Activity.Bind(E.Error)));
        _deleteAccountDelayed.Do((IFsmRoutineDoDelegateArgs a) => M.DeleteAccount(true, a.Activity.Bind(E.Error)));
        // Runs on both ways out, the cancel and the completion, so the preloader shown after an
        // acceptance does not outlive the region.
        chart.BannedDeletion.Exit(M.HidePreloader);
        _showBannedDeletion.Do((IFsmDoDelegateArgs a) => M.ShowBannedDeletion(a.Activity.Bind(E.Accepted), a.Activity.Bind(E.Canceled)));

        // Without a token the revoke cannot be made: every failure of this refresh counts as an error.
        _bannedRefreshToken.Do((IFsmRoutineDoDelegateArgs a) => M.RefreshToken(a.Activity.Bind(E.Error), a.Activity.Bind(E.Error), a.Activity.Bind(E.Error)));
        _revokeDeletion.Do(() => M.RevokeAccountDeletion());
    }

    public override void Wire()
    {
        var deletion = Chart.AccountDeletion;
        deletion.Transition().Target(Chart.AccountDeletionComplete);
        deletion.Event(E.Error).Effect(() => M.SetPreloader("minimum")).Target(Chart.AccountDeletionFailed);
        // E.Forbidden comes from the token refresh. The delayed deletion makes no refresh and so
        // has no such transition.
        deletion.Event(E.Forbidden).Effect(() => M.SetPreloader("minimum")).Target(Chart.AccountDeletionFailed);
        _deletionInitial.Transition().Effect(ShowDeletionPreloader).Target(_deleteAccount);
        // The new-user mark is set once the deletion has succeeded; a failed one leaves through
        // E.Error before this effect runs.
        _deleteAccount.Transition().Effect(M.MarkAsNewUser).Target(_deletionRefreshToken);
        _deletionRefreshToken.Transition().Target(_deletionFinal);

        var delayed = Chart.AccountDeletionDelayed;
        delayed.Transition().Target(Chart.AccountDeletionComplete);
        delayed.Event(E.Error).Effect(() => M.SetPreloader("minimum")).Target(Chart.AccountDeletionFailed);
        _delayedInitial.Transition().Effect(ShowDeletionPreloader).Target(_deleteAccountDelayed);
        _deleteAccountDelayed.Transition().Target(_delayedFinal);
        // The boot is joined behind the backend choice, so the selected backend stays while the
        // install id, the communication and the synchronisation run again.
        Chart.AccountDeletionComplete.Transition().Target(Chart.InstallIdInitialization);

        var banned = Chart.BannedDeletion;
        banned.Event(E.Canceled).Effect(M.QuitApp).Target(Chart.Final);
        // The inner Final is reached after a revoke and also after a failed refresh, so both lead
        // to a new synchronisation.
        banned.Transition().Target(Chart.Synchronizing);
        // The token is deleted before the dialog opens, which is why an acceptance must pass
        // through "Refresh Token" before the revoke.
        _bannedInitial.Transition().Effect(() =>
        {
            M.SetPreloader("accountDeleteRevoke");
            M.DeleteToken();
        }).Target(_showBannedDeletion);
        // Handled inside the region, so a failed refresh skips the revoke and does not terminate
        // the chart as a failed deletion does.
        _bannedRefreshToken.Event(E.Error).Target(_bannedFinal);
        _bannedRefreshToken.Transition().Target(_revokeDeletion);
        _revokeDeletion.Transition().Target(_bannedFinal);
        _showBannedDeletion.Event(E.Accepted).Effect(M.ShowPreloader).Target(_bannedRefreshToken);
    }

    private void ShowDeletionPreloader()
    {
        M.ShowPreloader();
        M.SetPreloader("accountDelete");
    }
}
