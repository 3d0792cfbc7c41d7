/*
 * Binds each third-party login to the matching operations of StartupManagerCommon behind one set
 * of signatures, so that the regions can loop over providers. The instances hold only a name and
 * delegates; the manager arrives with each call, so one instance can serve several charts. The
 * regions also use the instances as dictionary keys, for example to find the state that a chosen
 * login enters. Because the constructor is private and equality is by reference, the possible keys
 * are fixed in this class.
 */
using Framework.Fsm.V1;

namespace Vuzizo.Startup.Chart;

/// <summary>
/// One login provider as the chart uses it: the name of its states and its operations, so that the four
/// providers' states are declared once.
/// </summary>
internal sealed class StartupProvider
{
    /// <summary>
    /// The success, canceled and error events share one type, so the compiler does not notice two
    /// of them swapped; their order must agree here, in the constructor, in the lambdas below and
    /// in Start.
    /// </summary>
    private readonly Action<StartupManagerCommon, IFsmEvent, IFsmEvent, IFsmEvent, bool> _start;
    private readonly Action<StartupManagerCommon, string?> _logout;
    private readonly Action<StartupManagerCommon, IFsmEvent> _showWarning;
    private readonly Func<StartupManagerCommon, bool> _canRestore;
    private readonly Action<StartupManagerCommon> _prepareRestore;
    private readonly Action<StartupManagerCommon, bool> _setup;
    private readonly Func<StartupManagerCommon, bool> _isAccount;

    private StartupProvider(
        string name,
        Action<StartupManagerCommon, IFsmEvent, IFsmEvent, IFsmEvent, bool> start,
        Action<StartupManagerCommon, string?> logout,
        Action<StartupManagerCommon, IFsmEvent> showWarning,
        Func<StartupManagerCommon, bool> canRestore,
        Action<StartupManagerCommon> prepareRestore,
        Action<StartupManagerCommon, bool> setup,
        Func<StartupManagerCommon, bool> isAccount)
    {
        Name = name;
        _start = start;
        _logout = logout;
        _showWarning = showWarning;
        _canRestore = canRestore;
        _prepareRestore = prepareRestore;
        _setup = setup;
        _isAccount = isAccount;
    }

    /// <summary>
    /// Static initialisers run in textual order, so the four instances have to stay above All and
    /// RestoreOrder, which would otherwise be filled with nulls.
    /// </summary>
    public static StartupProvider Amazon { get; } = new(
        "Amazon",
        (m, success, canceled, error, isBoot) => m.StartAmazonAccount(success, canceled, error, isBoot),
        (m, executor) => m.LogoutAmazon(executor),
        (m, done) => m.ShowAmazonWarning(done),
        m => m.CanRestoreAmazonAccount(),
        m => m.PrepareRestoreAmazonAccount(),
        (m, isBoot) => m.SetupAmazonUser(isBoot),
        m => m.IsAmazonAccount());

    public static StartupProvider Apple { get; } = new(
        "Apple",
        (m, success, canceled, error, isBoot) => m.StartAppleAccount(success, canceled, error, isBoot),
        (m, executor) => m.LogoutApple(executor),
        (m, done) => m.ShowAppleWarning(done),
        m => m.CanRestoreAppleAccount(),
        m => m.PrepareRestoreAppleAccount(),
        (m, isBoot) => m.SetupAppleUser(isBoot),
        m => m.IsAppleAccount());

    public static StartupProvider Facebook { get; } = new(
        "Facebook",
        (m, success, canceled, error, isBoot) => m.StartFacebookAccount(success, canceled, error, isBoot),
        (m, executor) => m.LogoutFacebook(executor),
        (m, done) => m.ShowFacebookWarning(done),
        m => m.CanRestoreFacebookAccount(),
        m => m.PrepareRestoreFacebookAccount(),
        (m, isBoot) => m.SetupFacebookUser(isBoot),
        m => m.IsFacebookAccount());

    public static StartupProvider Google { get; } = new(
        "Google",
        (m, success, canceled, error, isBoot) => m.StartGoogleAccount(success, canceled, error, isBoot),
        (m, executor) => m.LogoutGoogle(executor),
        (m, done) => m.ShowGoogleWarning(done),
        m => m.CanRestoreGoogleAccount(),
        m => m.PrepareRestoreGoogleAccount(),
        (m, isBoot) => m.SetupGoogleUser(isBoot),
        m => m.IsGoogleAccount());

    /// <summary>The providers in the order their states are created.</summary>
    public static IReadOnlyList<StartupProvider> All { get; } = [Amazon, Apple, Facebook, Google];

    /// <summary>The order in which the restore loop tries the providers.</summary>
    public static IReadOnlyList<StartupProvider> RestoreOrder { get; } = [Apple, Facebook, Google, Amazon];

    /// <summary>The name of the provider's states.</summary>
    public string Name { get; }

    /// <summary>
    /// The outcome is reported through one of the three events, not through a return value. The
    /// regions set the boot flag through AddLogins: true while synchronising, false for a login
    /// from the main menu.
    /// </summary>
    public void Start(StartupManagerCommon manager, IFsmEvent success, IFsmEvent canceled, IFsmEvent error, bool isBoot) =>
        _start(manager, success, canceled, error, isBoot);

    /// <summary>
    /// Null is a valid executor: the regions name "boot" for a failed restore and give null for a
    /// failed login that the user had chosen.
    /// </summary>
    public void Logout(StartupManagerCommon manager, string? executor) => _logout(manager, executor);

    public void ShowWarning(StartupManagerCommon manager, IFsmEvent done) => _showWarning(manager, done);

    public bool CanRestore(StartupManagerCommon manager) => _canRestore(manager);

    public void PrepareRestore(StartupManagerCommon manager) => _prepareRestore(manager);

    public void Setup(StartupManagerCommon manager, bool isBootSetup) => _setup(manager, isBootSetup);

    /// <summary>True when the account's provider is this one.</summary>
    public bool IsAccount(StartupManagerCommon manager) => _isAccount(manager);

    public override string ToString() => Name;
}
