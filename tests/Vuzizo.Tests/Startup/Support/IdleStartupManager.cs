/*
 * Plays three roles with one object, as Invoke and Observe both return the instance itself.
 * Initialize only keeps the provider it is handed, and the two subjects pass on what a test pushes
 * into them. The login, logout and account deletion calls throw, so a test that reaches one by
 * accident gets an exception.
 */
using System.Reactive.Subjects;
using Vuzizo.Startup;

namespace Vuzizo.Tests.Startup.Support;

/// <summary>
/// The face the start-up provider starts, without a chart behind it: the provider's start is recorded and the test
/// publishes the menus and synchronisations itself.
/// </summary>
internal sealed class IdleStartupManager : IStartupManager, IStartupManagerObservables, IStartupManagerInvokables
{
    /// <summary>
    /// A plain subject replays nothing, so a state published before anyone subscribes is lost.
    /// </summary>
    public Subject<bool> SyncStates { get; } = new();

    public Subject<MainMenuType> MainMenus { get; } = new();

    /// <summary>
    /// Null until Initialize is called, which lets a test tell whether the start happened.
    /// </summary>
    public IStartupSpi? StartedWith { get; private set; }

    public IStartupManagerInvokables Invoke => this;

    public IStartupManagerObservables Observe => this;

    public IObservable<bool> WhenSyncStateChanges => SyncStates;

    public IObservable<MainMenuType> WhenToShowMainMenu => MainMenus;

    public void Initialize(IStartupSpi spi) => StartedWith = spi;

    public void AmazonLogin() => throw Unexpected();

    public void AppleLogin() => throw Unexpected();

    public void FacebookLogin() => throw Unexpected();

    public void GoogleLogin() => throw Unexpected();

    public void LogoutAmazon(string sourceId) => throw Unexpected();

    public void LogoutApple(string sourceId) => throw Unexpected();

    public void LogoutFacebook(string sourceId) => throw Unexpected();

    public void LogoutGoogle(string sourceId) => throw Unexpected();

    public void DeleteAccount() => throw Unexpected();

    public void DeleteAccountDelayed() => throw Unexpected();

    private static InvalidOperationException Unexpected() => new("No chart runs behind the idle startup manager.");
}
