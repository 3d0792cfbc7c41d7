using Engine.Signals;
using Vuzizo.App.Constants;
using Vuzizo.App.EngineSide;
using Vuzizo.App.Storage;
using Vuzizo.Integrations.Android;

namespace Vuzizo.Integrations.Amazon;

/// <summary>
/// Login with Amazon through the app's Android plug-in: authorise, then ask for the token. The plug-in answers on an
/// Android thread; every answer reaches the manager on the main thread at the next frame. The login lives in memory
/// only, and a logout always ends logged out, whatever the plug-in answers.
/// </summary>
public sealed class AndroidAmazonManager : AmazonManager
{
    private readonly Func<ILoginWithAmazon> _createPlugin;
    private readonly MainThreadDispatcher _dispatcher;
    private ILoginWithAmazon? _loginWithAmazon;
    private bool _isLoggedIn;
    private string _token = string.Empty;

    /// <param name="createPlugin">Creates the plug-in's "LoginWithAmazon" with the current activity.</param>
    /// <param name="dispatcher">Hands the plug-in's answers to the main thread.</param>
    public AndroidAmazonManager(SignalBus signalBus, ILocalStorageManager storage, Func<ILoginWithAmazon> createPlugin, MainThreadDispatcher dispatcher)
        : base(signalBus, storage)
    {
        ArgumentNullException.ThrowIfNull(createPlugin);
        ArgumentNullException.ThrowIfNull(dispatcher);
        _createPlugin = createPlugin;
        _dispatcher = dispatcher;
    }

    /// <summary>Only builds for the Amazon store offer the login.</summary>
    public override bool HasLoginSupport => PlatformConstant.IsAmazon;

    public override bool IsLoggedIn => _isLoggedIn;

    public override string Token => _token;

    public override string UserName => FirstWord(Plugin.GetUserName() ?? string.Empty);

    public override string UserId => Plugin.GetUserId() ?? string.Empty;

    private ILoginWithAmazon Plugin => _loginWithAmazon ?? throw new InvalidOperationException("The Amazon manager is used before its initialisation.");

    public override void Initialize()
    {
        _loginWithAmazon = _createPlugin();
        IsInitialized = true;
    }

    public override void FetchProfile(Action? onSuccess, Action<Exception> onError) =>
        Plugin.FetchProfile(new FetchProfileListener(onSuccess, onError, _dispatcher));

    public override void Login(Action? onSuccess, Action? onCanceled, Action<Exception> onError) =>
        Plugin.Authorize(new AuthorizationListener(() => RequestToken(onSuccess, onError), onCanceled, onError, _dispatcher));

    public override void Logout(Action? onSuccess, Action<Exception>? onError)
    {
        _isLoggedIn = false;
        _token = string.Empty;
        Plugin.Logout(new LogoutListener(
            () =>
            {
                SignalBus.Fire(new AmazonManagerLogoutSignal());
                onSuccess?.Invoke();
            },
            error =>
            {
                SignalBus.Fire(new AmazonManagerLogoutSignal());
                onError?.Invoke(error);
            },
            _dispatcher));
    }

    /// <summary>The first part of the name between blanks that is not blank; the name itself when there is none.</summary>
    public static string FirstWord(string name) =>
        name.Split(' ', StringSplitOptions.RemoveEmptyEntries) is { Length: > 0 } words ? words[0] : name;

    private void RequestToken(Action? onSuccess, Action<Exception> onError) =>
        Plugin.RequestToken(new RequestTokenListener(
            token =>
            {
                _token = token ?? string.Empty;
                _isLoggedIn = true;
                SignalBus.Fire(new AmazonManagerLoginSuccessSignal());
                onSuccess?.Invoke();
            },
            error =>
            {
                _isLoggedIn = false;
                _token = string.Empty;
                SignalBus.Fire(new AmazonManagerLoginErrorSignal());
                onError(error);
            },
            _dispatcher));
}
