/*
 * Runs the third-party logins and keeps the main provider and profile types in step with them. A
 * StartXAccount call logs in through the vendor's manager and ends in LoginSucceeded,
 * LoginCanceled or LoginFailed, which track the boot funnel and trigger one chart event. A
 * successful login only holds its token; CompleteThirdPartyLogin later turns the held token's
 * provider into the main one and clears the token, so it must come after the login. The restore
 * flags let each provider be tried once until ResetAccountRestore.
 */
using Framework.Core.V1;
using Framework.Fsm.V1;
using Vuzizo.App.Storage;
using Vuzizo.Integrations.Analytics;
using Vuzizo.Startup.Authentication;
using Vuzizo.Startup.Signals;

namespace Vuzizo.Startup.Manager;

public sealed partial class StartupManager
{
    /// <summary>
    /// The value of the funnel event's "step" property for a login during boot.
    /// </summary>
    public const string LoginStep = "third_party_login";
    public const string GuestStep = "guest_login";
    /// <summary>
    /// Sent as the funnel's error text when the player cancels, so a cancellation can be told from
    /// a vendor error.
    /// </summary>
    public const string UserAborted = "User aborted";

    /// <summary>
    /// The four flags mark a provider as already tried or blocked. PrepareRestore and
    /// BlockAccountRestore set them, ResetAccountRestore clears them, and while one is set the
    /// matching CanRestore answers false, which keeps the chart from retrying the same provider
    /// endlessly.
    /// </summary>
    private bool _hasRestoredAmazon;
    private bool _hasRestoredApple;
    private bool _hasRestoredFacebook;
    private bool _hasRestoredGoogle;

    /// <summary>
    /// Either a connection or a login is enough, but the manager must be initialized. Not
    /// connected, logged in and initialized gives true, until PrepareRestoreAmazonAccount sets the
    /// flag.
    /// </summary>
    public override bool CanRestoreAmazonAccount() =>
        !_hasRestoredAmazon && (_amazonManager.IsConnected || _amazonManager.IsLoggedIn) && _amazonManager.IsInitialized;

    public override bool CanRestoreAppleAccount() =>
        !_hasRestoredApple && (_appleManager.IsConnected || _appleManager.IsLoggedIn) && _appleManager.IsInitialized;

    public override bool CanRestoreGoogleAccount() =>
        !_hasRestoredGoogle && (_googleManager.IsConnected || _googleManager.IsLoggedIn) && _googleManager.IsInitialized;

    /// <summary>Unlike the other three, a Facebook login already in place is not restored.</summary>
    public override bool CanRestoreFacebookAccount() =>
        !_hasRestoredFacebook && _facebookManager.IsConnected && _facebookManager.IsInitialized && !_facebookManager.IsLoggedIn;

    /// <summary>
    /// Needs a token and a named provider: a null or empty provider name, or None, counts as no
    /// token.
    /// </summary>
    public override bool HasThirdPartyToken() =>
        Tokens.GetThirdPartyTokenString() is not null && Tokens.GetThirdPartyTokenProvider() is { Length: > 0 } provider && provider != ThirdPartyTokenProvider.None;

    public override bool HasFacebookThirdPartyToken() => Tokens.GetThirdPartyTokenString() is not null;

    public override bool IsFacebookConnected() => _facebookManager.IsConnected;

    public override bool IsFacebookLoggedIn() => _facebookManager.IsLoggedIn;

    /// <summary>
    /// Amazon needs a second step: the profile is fetched after the login, and a failed fetch is
    /// reported as a failed login. The token is read only once the profile has arrived.
    /// </summary>
    public override void StartAmazonAccount(IFsmEvent evSuccess, IFsmEvent evCanceled, IFsmEvent evError, bool isBoot) =>
        _amazonManager.Login(
            () => _amazonManager.FetchProfile(
                () => LoginSucceeded(ThirdPartyTokenProvider.Amazon, isBoot, _amazonManager.Token, () => Tokens.SetAmazonToken(_amazonManager.Token), evSuccess, evError),
                error => LoginFailed(ThirdPartyTokenProvider.Amazon, isBoot, error, evError)),
            () => LoginCanceled(ThirdPartyTokenProvider.Amazon, isBoot, evCanceled),
            error => LoginFailed(ThirdPartyTokenProvider.Amazon, isBoot, error, evError));

    /// <summary>
    /// LoginSucceeded rejects a null or empty id token before it runs the holding lambda, so the
    /// empty-string fallback matters only if the manager's token vanishes between the two reads.
    /// </summary>
    public override void StartAppleAccount(IFsmEvent evSuccess, IFsmEvent evCanceled, IFsmEvent evError, bool isBoot) =>
        _appleManager.Login(
            () => LoginSucceeded(ThirdPartyTokenProvider.Apple, isBoot, _appleManager.IdToken, () => Tokens.SetAppleToken(_appleManager.IdToken ?? string.Empty), evSuccess, evError),
            () => LoginCanceled(ThirdPartyTokenProvider.Apple, isBoot, evCanceled),
            error => LoginFailed(ThirdPartyTokenProvider.Apple, isBoot, error, evError));

    public override void StartGoogleAccount(IFsmEvent evSuccess, IFsmEvent evCanceled, IFsmEvent evError, bool isBoot) =>
        _googleManager.Login(
            () => LoginSucceeded(ThirdPartyTokenProvider.Google, isBoot, _googleManager.IdToken, () => Tokens.SetGoogleToken(_googleManager.IdToken), evSuccess, evError),
            () => LoginCanceled(ThirdPartyTokenProvider.Google, isBoot, evCanceled),
            error => LoginFailed(ThirdPartyTokenProvider.Google, isBoot, error, evError));

    /// <summary>The access token is the success event's data; a cancelled login also drops the Facebook token held and stored.</summary>
    public override void StartFacebookAccount(IFsmEvent evSuccess, IFsmEvent evCanceled, IFsmEvent evError, bool isBoot) =>
        _facebookManager.StartSession(
            accessToken => LoginSucceeded(ThirdPartyTokenProvider.Facebook, isBoot, accessToken?.TokenString, () => Tokens.SetFacebookToken(accessToken), evSuccess, evError, accessToken),
            () =>
            {
                // Cleared before the event is triggered, so whatever the chart does on
                // cancellation no longer finds the old token.
                Tokens.SetFacebookToken(null);
                LoginCanceled(ThirdPartyTokenProvider.Facebook, isBoot, evCanceled);
            },
            error => LoginFailed(ThirdPartyTokenProvider.Facebook, isBoot, error, evError));

    /// <summary>Logs out of every provider without a source id; a new user's guest step goes to the funnel.</summary>
    public override void StartGuestAccount()
    {
        // Without a source id FinishLogout reports no connection change, so choosing guest play
        // sends no such event for any of the four.
        LogoutAmazon(null);
        LogoutApple(null);
        LogoutFacebook(null);
        LogoutGoogle(null);
        if (IsNewUser())
        {
            TrackFunnel(GuestStep);
        }
    }

    /// <summary>After the held token was exchanged for a backend token: the token's provider becomes the main one, and the token is set aside.</summary>
    public override void CompleteThirdPartyLogin(string executor)
    {
        // Read before the token is cleared at the end. Without a token the provider is None even
        // if a provider name is still held, and the main provider is then overwritten with None as
        // well.
        var provider = Tokens.GetThirdPartyTokenString() is null ? ThirdPartyTokenProvider.None : Tokens.GetThirdPartyTokenProvider();
        Preference.MainThirdPartyProvider = provider;
        // Without an executor the main provider is still set and saved, but the profile types stay
        // as they are and no connection change is tracked.
        if (!string.IsNullOrEmpty(executor))
        {
            // None has no profile type either, so a call with an executor but no held token ends
            // in the error log.
            if (ProfileTypeOf(provider) is { } profileType)
            {
                Preference.ProfileTypeName = profileType;
                Preference.ProfileTypeAvatar = profileType;
                TrackAccountConnectChange(executor, provider);
            }
            else
            {
                Log.Error("StartupManager ## Unknown 3rd party token provider for login completion! Name: " + provider);
            }
        }

        // Without a held token no login was completed, so none is announced.
        if (provider != ThirdPartyTokenProvider.None)
        {
            _signalBus.Fire(new ThirdPartyLoginSuccessSignal(provider));
        }

        _localStorage.Save();
        // Has to come last, since the provider above is derived from this token.
        // RestoreThirdPartyToken can bring it back.
        ClearThirdPartyToken();
    }

    /// <summary>
    /// Keeps the main provider while it is still connected and otherwise picks the active one. If
    /// Apple was main and is disconnected while only Google is connected and logged in, Google
    /// becomes main and both profile types go to Basis; if none is active, main becomes None and
    /// the profile types are left alone.
    /// </summary>
    public override void RefreshMainThirdPartyProvider()
    {
        var main = Preference.MainThirdPartyProvider;
        if (IsConnected(main))
        {
            return;
        }

        main = GetActiveThirdPartyProvider();
        Preference.MainThirdPartyProvider = main;
        _localStorage.Save();
        Log.Info("StartupManager ## RefreshMainThirdPartyProvider. Provider: " + main);
        if (main != ThirdPartyTokenProvider.None)
        {
            Preference.ProfileTypeAvatar = ProfileTypeId.Basis;
            Preference.ProfileTypeName = ProfileTypeId.Basis;
        }
    }

    /// <summary>
    /// Derives the profile types from the main provider, Custom when it has none. Avatar and name
    /// are judged separately, and one that is already Custom is kept: with Google as main, a Basis
    /// avatar becomes Google while a Custom name stays Custom.
    /// </summary>
    public override void RefreshProfileType()
    {
        var profileType = ProfileTypeOf(Preference.MainThirdPartyProvider) ?? ProfileTypeId.Custom;
        if (Preference.ProfileTypeAvatar != ProfileTypeId.Custom)
        {
            Preference.ProfileTypeAvatar = profileType;
        }

        if (Preference.ProfileTypeName != ProfileTypeId.Custom)
        {
            Preference.ProfileTypeName = profileType;
        }

        _localStorage.Save();
        Log.Info($"StartupManager ## RefreshProfileType - Name: {Preference.ProfileTypeName}, " + $"Avatar: {Preference.ProfileTypeAvatar}");
    }

    /// <summary>
    /// Marks the attempt whatever its outcome; CanRestoreAmazonAccount stays false until
    /// ResetAccountRestore.
    /// </summary>
    public override void PrepareRestoreAmazonAccount() => _hasRestoredAmazon = true;

    public override void PrepareRestoreAppleAccount() => _hasRestoredApple = true;

    public override void PrepareRestoreGoogleAccount() => _hasRestoredGoogle = true;

    /// <summary>The stored Facebook token becomes the SDK's, for its silent restore.</summary>
    public override void PrepareRestoreFacebookAccount()
    {
        _hasRestoredFacebook = true;
        var stored = Preference.GetFacebookToken();
        // A missing stored token is assigned too, so null replaces whatever the SDK held; the
        // tracking records whether one was found.
        _facebookManager.AccessToken = stored;
        _analyticsManager.TrackFacebookRestoreAccount(stored is not null);
    }

    public override void ResetAccountRestore()
    {
        _hasRestoredAmazon = false;
        _hasRestoredApple = false;
        _hasRestoredFacebook = false;
        _hasRestoredGoogle = false;
    }

    /// <summary>Amazon and Apple stay restorable.</summary>
    public override void BlockAccountRestore()
    {
        // Uses the same flags as an attempted restore, so ResetAccountRestore lifts the block too.
        _hasRestoredFacebook = true;
        _hasRestoredGoogle = true;
    }

    public override void ClearThirdPartyToken() => Tokens.ClearThirdPartyToken();

    public override void RestoreThirdPartyToken() => Tokens.RestoreClearedThirdPartyToken();

    public override void LoadFacebookData(IFsmEvent evError, IFsmDoDelegateArgs args)
    {
        ArgumentNullException.ThrowIfNull(args);
        // The activity itself is handed over for the manager to work with; only the error path is
        // turned into an event here, with the error as its data.
        _facebookManager.GetCurrentUserData(args.Activity, error => evError.Trigger(error));
    }

    /// <summary>
    /// Null means no known provider, and the callers treat it differently: CompleteThirdPartyLogin
    /// logs an error, RefreshProfileType falls back to Custom.
    /// </summary>
    private static ProfileTypeId? ProfileTypeOf(string? provider) => provider switch
    {
        ThirdPartyTokenProvider.Amazon => ProfileTypeId.Amazon,
        ThirdPartyTokenProvider.Apple => ProfileTypeId.Apple,
        ThirdPartyTokenProvider.Facebook => ProfileTypeId.Facebook,
        ThirdPartyTokenProvider.Google => ProfileTypeId.Google,
        _ => null,
    };

    /// <summary>
    /// Null, None and unknown names count as not connected, which makes
    /// RefreshMainThirdPartyProvider look for another provider.
    /// </summary>
    private bool IsConnected(string? provider) => provider switch
    {
        ThirdPartyTokenProvider.Amazon => _amazonManager.IsConnected,
        ThirdPartyTokenProvider.Apple => _appleManager.IsConnected,
        ThirdPartyTokenProvider.Facebook => _facebookManager.IsConnected,
        ThirdPartyTokenProvider.Google => _googleManager.IsConnected,
        _ => false,
    };

    /// <summary>The provider whose login is active now, Facebook first; "NONE" without one.</summary>
    private string GetActiveThirdPartyProvider()
    {
        // The order of the checks is the priority when several are active: Facebook, Amazon,
        // Apple, Google. Facebook must also be initialized.
        if (_facebookManager.IsConnected && _facebookManager.IsInitialized && _facebookManager.IsLoggedIn)
        {
            return ThirdPartyTokenProvider.Facebook;
        }

        if (_amazonManager.IsConnected && _amazonManager.IsLoggedIn)
        {
            return ThirdPartyTokenProvider.Amazon;
        }

        // A connection alone is enough for Apple, so with Apple connected and Google logged in the
        // answer is Apple.
        if (_appleManager.IsConnected)
        {
            return ThirdPartyTokenProvider.Apple;
        }

        return _googleManager.IsConnected && _googleManager.IsLoggedIn ? ThirdPartyTokenProvider.Google : ThirdPartyTokenProvider.None;
    }

    /// <summary>
    /// A login that reports success without a token has linked nothing: it fails as a login error, so no token is
    /// held, no linked id is recorded and no successful login is announced.
    /// </summary>
    private void LoginSucceeded(string provider, bool isBoot, string? token, Action holdToken, IFsmEvent evSuccess, IFsmEvent evError, object? successData = null)
    {
        // Checked before anything is tracked or held, so a boot login without a token enters the
        // funnel once, as a failure.
        if (string.IsNullOrEmpty(token))
        {
            LoginFailed(provider, isBoot, new InvalidOperationException($"The {provider} login succeeded without a token"), evError);
            return;
        }

        if (isBoot)
        {
            TrackThirdPartyLogin(provider, true, null);
        }

        // Held before the event is triggered, because the chart's next step may already ask for
        // the token.
        holdToken();
        if (successData is null)
        {
            evSuccess.Trigger();
        }
        else
        {
            evSuccess.Trigger(successData);
        }
    }

    private void LoginCanceled(string provider, bool isBoot, IFsmEvent evCanceled)
    {
        if (isBoot)
        {
            TrackThirdPartyLogin(provider, false, UserAborted);
        }

        evCanceled.Trigger();
    }

    private void LoginFailed(string provider, bool isBoot, Exception? error, IFsmEvent evError)
    {
        // A missing error becomes an empty string for the event, while the funnel gets null and
        // leaves its "error" entry out.
        var message = error?.Message;
        if (isBoot)
        {
            TrackThirdPartyLogin(provider, false, message);
        }

        evError.Trigger(message ?? string.Empty);
    }

    /// <summary>The login step of the new user's funnel.</summary>
    private void TrackThirdPartyLogin(string provider, bool success, string? error)
    {
        // Returning users are dropped here, so the callers only need to check for boot.
        if (!IsNewUser())
        {
            return;
        }

        var properties = new Dictionary<string, object>
        {
            ["install_id"] = _platformManager.InstallId,
            ["provider"] = provider,
            ["step"] = LoginStep,
            ["success"] = success,
        };
        if (!string.IsNullOrEmpty(error))
        {
            properties["error"] = error;
        }

        _analyticsManager.Track(FunnelEvent, 1, properties, null, AnalyticFlag.Pelorin);
    }

    /// <summary>
    /// Reads the connection states at the moment of the call, so a logout has to run first for its
    /// effect to show. Amazon has no state entry and appears only as the connect type.
    /// </summary>
    private void TrackAccountConnectChange(string sourceId, string provider) =>
        _analyticsManager.Track("Change_Connect_Status", 1, new Dictionary<string, object>
        {
            ["apple_connect"] = _appleManager.IsConnected,
            ["fb_connect"] = _facebookManager.IsConnected,
            ["google_connect"] = _googleManager.IsConnected,
            ["entry_point"] = sourceId,
            ["connect_type"] = provider,
        }, null, AnalyticFlag.Pelorin);
}
