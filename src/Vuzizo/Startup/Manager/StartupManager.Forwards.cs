/*
 * Passes the chart's calls to Spi and holds no state or decisions of its own, so an answer is as
 * current as the provider's. Simple queries and commands go straight through. Calls that open a
 * dialog receive each event's Trigger as a callback, and the chart moves on when the provider
 * invokes one. Longer work returns an IEnumerator built by Forward, which does nothing until it is
 * stepped and is also used by the install-id operations.
 */
using System.Collections;
using Framework.Fsm.V1;

namespace Vuzizo.Startup.Manager;

/// <summary>The operations that only hand the chart's call on to the start-up provider; event arguments become callbacks.</summary>
public sealed partial class StartupManager
{
    public override bool HasTermsAndConditionsAccepted() => Spi.HasTermsAndConditionsAccepted();

    /// <summary>
    /// The four provider-specific queries also serve the logouts: each logout passes its own answer
    /// to FinishLogout, which then decides whether another main provider must be chosen.
    /// </summary>
    public override bool IsAmazonAccount() => Spi.IsAmazonAccount();

    public override bool IsAppleAccount() => Spi.IsAppleAccount();

    public override bool IsFacebookAccount() => Spi.IsFacebookAccount();

    public override bool IsGoogleAccount() => Spi.IsGoogleAccount();

    public override bool IsThirdPartyAccount() => Spi.IsThirdPartyAccount();

    /// <summary>
    /// Decides whether funnel events are sent at all. MarkAsNewUser and FinishSynchronization write
    /// the flag through Spi.SetIsNewUser, so a funnel step has to be tracked before the flag is
    /// cleared.
    /// </summary>
    public override bool IsNewUser() => Spi.IsNewUser();

    public override bool IsLiveBuild() => Spi.IsLiveBuild();

    public override void DeleteToken() => Spi.DeleteToken();

    public override void HidePreloader() => Spi.HidePreloader();

    /// <summary>
    /// The provider's counterpart has another name: showing the preloader means restoring it.
    /// </summary>
    public override void ShowPreloader() => Spi.RestorePreloader();

    public override void SetPreloader(string state) => Spi.SetPreloader(state);

    public override void SetPreloaderFlag(string value) => Spi.SetPreloaderFlag(value);

    public override void QuitApp() => Spi.QuitApp();

    public override void Reset() => Spi.Reset();

    public override void SetTermsAndConditionsFlag() => Spi.SetTermsAndConditionsFlag();

    public override void SetupAmazonUser(bool isBootSetup) => Spi.SetupAmazonUser(isBootSetup);

    public override void SetupAppleUser(bool isBootSetup) => Spi.SetupAppleUser(isBootSetup);

    public override void SetupFacebookUser(bool isBootSetup) => Spi.SetupFacebookUser(isBootSetup);

    public override void SetupGoogleUser(bool isBootSetup) => Spi.SetupGoogleUser(isBootSetup);

    public override void SetupGuestUser(bool isBootSetup) => Spi.SetupGuestUser(isBootSetup);

    public override void StartApp() => Spi.StartApp();

    /// <summary>
    /// The Trigger delegates are created during this call, so a null event throws here, before the
    /// provider is asked to show anything.
    /// </summary>
    public override void ShowAccountOverwriteConfirmation(IFsmEvent evAccepted, IFsmEvent evDeclined) =>
        Spi.ShowAccountOverwriteConfirmation(evAccepted.Trigger, evDeclined.Trigger);

    /// <summary>
    /// All five events have the same type, so a caller that swaps two of them still compiles and
    /// sends the player down the wrong login path.
    /// </summary>
    public override void ShowAccountSelector(IFsmEvent evGuestUser, IFsmEvent evFacebookUser, IFsmEvent evAppleUser, IFsmEvent evGoogleUser, IFsmEvent evAmazonUser) =>
        Spi.ShowAccountSelector(evGuestUser.Trigger, evFacebookUser.Trigger, evAppleUser.Trigger, evGoogleUser.Trigger, evAmazonUser.Trigger);

    public override void ShowAmazonWarning(IFsmEvent evContinue) => Spi.ShowAmazonWarning(evContinue.Trigger);

    public override void ShowAppleWarning(IFsmEvent evContinue) => Spi.ShowAppleWarning(evContinue.Trigger);

    public override void ShowFacebookWarning(IFsmEvent evContinue) => Spi.ShowFacebookWarning(evContinue.Trigger);

    public override void ShowGoogleWarning(IFsmEvent evContinue) => Spi.ShowGoogleWarning(evContinue.Trigger);

    public override void ShowAppUpdate(IFsmEvent evAccepted) => Spi.ShowAppUpdate(evAccepted.Trigger);

    public override void ShowBannedDeletion(IFsmEvent evAccepted, IFsmEvent evCanceled) =>
        Spi.ShowBannedDeletion(evAccepted.Trigger, evCanceled.Trigger);

    public override void ShowNotificationPermissionRequest(IFsmEvent evAccepted) => Spi.ShowNotificationPermissionRequest(evAccepted.Trigger);

    public override void ShowProfileEditor(IFsmEvent evContinue, IFsmEvent evError) => Spi.ShowProfileEditor(evContinue.Trigger, evError.Trigger);

    public override void ShowTermsAndConditions(IFsmEvent evAccepted) => Spi.ShowTermsAndConditions(evAccepted.Trigger);

    public override IEnumerator AssetManagerInitialize(bool online, IFsmEvent evError) =>
        Forward(() => Spi.AssetManagerInitialize(online, evError.Trigger));

    /// <summary>
    /// The error callback is a lambda because it hands the error on as the event's data; the
    /// outdated event takes its Trigger directly.
    /// </summary>
    public override IEnumerator CheckVersion(IFsmEvent evOutdated, IFsmEvent evError) =>
        Forward(() => Spi.CheckVersion(evOutdated.Trigger, error => evError.Trigger(error)));

    public override IEnumerator CompleteAccountSetup() => Forward(() => Spi.CompleteAccountSetup());

    /// <summary>
    /// The provider takes the error callback last, while the chart passes its event first; keep the
    /// reordering when either signature changes.
    /// </summary>
    public override IEnumerator LoadUserData(IFsmEvent evError, IFsmEvent evBanned, IFsmEvent evBannedDeletion) =>
        Forward(() => Spi.LoadUserData(evBanned.Trigger, evBannedDeletion.Trigger, error => evError.Trigger(error)));

    public override IEnumerator LocalizationManagerInitialize(IFsmEvent onError) =>
        Forward(() => Spi.LocalizationManagerInitialize(onError.Trigger));

    public override IEnumerator RevokeAccountDeletion() => Forward(() => Spi.RevokeAccountDeletion());

    /// <summary>One frame, then the provider's routine to its end.</summary>
    private static IEnumerator Forward(Func<IEnumerator> providerRoutine)
    {
        // The provider's routine is created only after this frame, so none of its code, nor the
        // reading of the event arguments inside the lambdas, runs during the chart's own call.
        yield return null;
        yield return providerRoutine();
    }
}
