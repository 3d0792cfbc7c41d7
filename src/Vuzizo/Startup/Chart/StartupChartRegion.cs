using Framework.Fsm.V1;

namespace Vuzizo.Startup.Chart;

/// <summary>
/// One region of the start-up chart. Its constructor creates the region's vertices and their activities; <see cref="Wire"/>
/// adds its transitions once every region exists, since transitions cross regions.
/// </summary>
internal abstract class StartupChartRegion
{
    protected StartupChartRegion(StartupChart chart)
    {
        Chart = chart;
    }

    protected StartupChart Chart { get; }

    protected StartupManagerCommon M => Chart.Manager;

    protected StartupChartEvents E => Chart.Events;

    protected StartupChartState S => Chart.State;

    public abstract void Wire();

    /// <summary>
    /// A state that waits for the user or a long load keeps a lost connection back (the first loss only) and forgets
    /// it when the connection comes back, so a short loss changes nothing; a loss that lasts takes effect once the
    /// state is left.
    /// </summary>
    protected void DeferOffline(IFsmStateEditor state)
    {
        state.Event(E.Offline).DeferFirstOnly();
        state.Event(E.Online).Effect(args => args.CancelDeferred(E.Offline));
    }

    /// <summary>One state per provider, named after it unless <paramref name="name"/> says otherwise, in the providers' creation order.</summary>
    protected static Dictionary<StartupProvider, IFsmStateEditor> ProviderStates(IFsmEditor region, Func<StartupProvider, string>? name = null) =>
        StartupProvider.All.ToDictionary(provider => provider, provider => region.State(name?.Invoke(provider) ?? provider.Name));

    /// <summary>Each state runs its provider's login.</summary>
    protected void AddLogins(IReadOnlyDictionary<StartupProvider, IFsmStateEditor> states, bool isBoot)
    {
        foreach (var (provider, state) in states)
        {
            state.Do((IFsmDoDelegateArgs a) => provider.Start(M, a.Activity.Bind(E.Success), a.Activity.Bind(E.Canceled), a.Activity.Bind(E.Error), isBoot));
        }
    }

    /// <summary>Each state shows its provider's notice after a failed or cancelled login.</summary>
    protected void AddLoginWarnings(IReadOnlyDictionary<StartupProvider, IFsmStateEditor> states)
    {
        foreach (var (provider, state) in states)
        {
            state.Do((IFsmDoDelegateArgs a) => provider.ShowWarning(M, a.Activity.Bind(E.Continue)));
        }
    }

    /// <summary>A cancelled or failed login logs its provider out, under <paramref name="logoutSource"/>, on the way to the target.</summary>
    protected void WireFailedLogins(IReadOnlyDictionary<StartupProvider, IFsmStateEditor> logins, string? logoutSource, Func<StartupProvider, IFsmVertexEditor> target)
    {
        foreach (var (provider, login) in logins)
        {
            login.Event(E.Canceled).Effect(() => provider.Logout(M, logoutSource)).Target(target(provider));
            login.Event(E.Error).Effect(() => provider.Logout(M, logoutSource)).Target(target(provider));
        }
    }

    /// <summary>
    /// The set-up of the game's user after user data was loaded: a Facebook account loads its Facebook data; an
    /// account of another provider is set up as such and, when also connected to Facebook, as Facebook user too; any
    /// other account as guest. Facebook data that cannot be loaded logs Facebook out and falls back to the set-up
    /// already made, or to a guest one when no provider login remains.
    /// </summary>
    protected void WireUserSetup(UserSetupVertices v, IReadOnlyList<StartupProvider> order, bool isBootSetup, string logoutSource, IFsmVertexEditor done)
    {
        v.LoadingFacebookData.Event(E.Error).Effect(() => M.LogoutFacebook(logoutSource)).Target(v.HasAnotherAccount);
        v.LoadingFacebookData.Transition().Effect(() => M.SetupFacebookUser(isBootSetup)).Target(done);
        v.Account.Transition().Condition(M.IsFacebookAccount).Target(v.Facebook);
        foreach (var provider in order)
        {
            v.Account.Transition().Condition(() => provider.IsAccount(M)).Effect(() => provider.Setup(M, isBootSetup)).Target(v.FacebookChoice);
        }

        v.Account.Transition().Target(v.Guest);
        v.FacebookChoice.Transition().Condition(M.IsFacebookConnected).Target(v.Facebook);
        v.FacebookChoice.Transition().Target(v.ThirdPartyUser);
        v.HasAnotherAccount.Transition().Target(v.Guest);
        v.HasAnotherAccount.Transition().Condition(M.IsThirdPartyAccount).Target(v.ThirdPartyUser);
        v.Facebook.Transition().Target(v.LoadingFacebookData);
        v.Guest.Transition().Effect(() => M.SetupGuestUser(isBootSetup)).Target(done);
        v.ThirdPartyUser.Transition().Target(done);
    }

    /// <summary>
    /// The restore loop's choices: the providers in restore order, each tried when its guard allows it and marked
    /// restored before its login, so a pass tries it at most once; with none left, <paramref name="whenNoneLeft"/>
    /// runs on the way to <paramref name="done"/>.
    /// </summary>
    protected void WireRestoreChoices(
        IReadOnlyDictionary<StartupProvider, IFsmVertexEditor> choices,
        IReadOnlyDictionary<StartupProvider, IFsmStateEditor> logins,
        FsmPlainDelegate whenNoneLeft,
        IFsmVertexEditor done)
    {
        var order = StartupProvider.RestoreOrder;
        for (var i = 0; i < order.Count; i++)
        {
            var provider = order[i];
            var choice = choices[provider];
            choice.Transition().Condition(() => provider.CanRestore(M)).Effect(() => provider.PrepareRestore(M)).Target(logins[provider]);
            if (i + 1 < order.Count)
            {
                choice.Transition().Target(choices[order[i + 1]]);
            }
            else
            {
                choice.Transition().Effect(whenNoneLeft).Target(done);
            }
        }
    }

    /// <summary>Adds the do action that loads the Facebook data and completes the state when it has come.</summary>
    protected void LoadFacebookData(IFsmStateEditor state) =>
        state.Do(args => M.LoadFacebookData(args.Activity.Bind(E.Error), args));

    /// <summary>The vertices of one user set-up, created by the region that holds them.</summary>
    protected sealed record UserSetupVertices(
        IFsmVertexEditor Account,
        IFsmVertexEditor FacebookChoice,
        IFsmVertexEditor HasAnotherAccount,
        IFsmVertexEditor Facebook,
        IFsmVertexEditor Guest,
        IFsmVertexEditor ThirdPartyUser,
        IFsmStateEditor LoadingFacebookData);
}
