/*
 * Checks that AppleManager refuses a login through its error callback and still signals a logout.
 * Callbacks and signals write to one list, so the assertion covers their order and also what did
 * not happen.
 */
using Engine.Signals;
using Vuzizo.Integrations.Apple;
using Vuzizo.Tests.Support;

namespace Vuzizo.Tests.Integrations.Apple;

public class AppleManagerTests
{
    [Fact]
    public void TheAppleLogin_AnswersItsErrorAtOnce_AndFiresNothing_WhileLogoutSignals()
    {
        var storage = new StorageBed();
        var bus = new SignalBus();
        var heard = new List<string>();
        // Signals are declared before anything subscribes to them or fires them on this bus.
        bus.DeclareSignal<AppleManagerLogoutSignal>();
        bus.DeclareSignal<AppleManagerLoginErrorSignal>();
        bus.Subscribe<AppleManagerLogoutSignal>(_ => heard.Add("logout"));
        bus.Subscribe<AppleManagerLoginErrorSignal>(_ => heard.Add("login error"));
        var apple = new AppleManager(bus, storage.Start());
        apple.Initialize();

        apple.Login(() => heard.Add("ok"), () => heard.Add("cancel"), e => heard.Add("failed " + e.Message));
        apple.Logout();

        // Neither "ok", "cancel" nor "login error" may appear.
        Assert.Equal(["failed Not supported!", "logout"], heard);
        // Initialised, yet without login or cloud storage: writing gives false, reading gives
        // null.
        Assert.Equal((true, false, false, false, null, null), (apple.IsInitialized, apple.HasLoginSupport, apple.IsLoggedIn, apple.SetCloudString("k", "v"), apple.GetCloudString("k"), apple.CloudInstallId));
    }
}
