/*
 * Supplies sockets with an identity and a device that need no platform behind them. Subscribing to
 * Authenticate yields a handle with a constant token during the subscribe call itself, and the
 * handle ignores whatever the socket reports back about it. The device gives constant answers,
 * apart from the language and program version, which a test can set.
 */
using System.Reactive.Disposables;
using System.Reactive.Linq;
using System.Reactive.Subjects;
using Engine.Device;
using Engine.Geometry;
using Framework.Communication.V1;

namespace Fixtures.GameClient;

/// <summary>A token at once for every socket, never refused.</summary>
public sealed class FixedAuthentication : IAuthenticationService
{
    public IObservable<IAuthentication> Authenticate(string sourceFilePath, int sourceLineNumber) =>
        Observable.Create<IAuthentication>(observer =>
        {
            // Each subscription gets its own handle. The sequence is not completed after it, so a
            // subscriber must act on the value and not wait for the end.
            observer.OnNext(new Handle());
            return Disposable.Empty;
        });

    private sealed class Handle : IAuthentication
    {
        /// <summary>
        /// Nothing pushes into this subject, so a subscriber hears of no rejection, even after
        /// SetRejected.
        /// </summary>
        public IObservable<IRejectedAuthentication> WhenRejected { get; } = new Subject<IRejectedAuthentication>();

        public IToken Token { get; } = new Token();

        public void SetCompleted()
        {
        }

        public void SetRejected()
        {
        }
    }

    private sealed class Token : IToken
    {
        public string? Authorization => "Bearer";

        public string? Data => "fixture-token";

        public string? ServerUserId => "me";

        public float Lifetime => 3600;

        public long CreationTs => 0;

        public AccessToken? AccessToken => null;

        /// <summary>
        /// Agrees with the two values above: created at 0 with a lifetime of 3600.
        /// </summary>
        public long InvalidAfter => 3600;
    }
}

/// <summary>A device without network interfaces, so a socket's local address always counts as present; its system language can be set.</summary>
public sealed class LoopbackDevice : IDeviceInfo
{
    public string DeviceId => "device-1";

    public string AndroidId => "0123456789abcdef";

    public string AdvertisingId => "00000000-0000-0000-0000-000000000000";

    public string DeviceModel => "Fixture Machine";

    public string OperatingSystem => "Linux";

    public string SystemLanguage { get; set; } = "French";

    public DeviceType DeviceType => DeviceType.Handheld;

    public int ScreenWidth => 1280;

    public int ScreenHeight => 720;

    public float Dpi => 96;

    /// <summary>
    /// Covers the whole screen, 1280 by 720 from the origin, so a layout gets no insets.
    /// </summary>
    public Rect SafeArea => new(0, 0, ScreenWidth, ScreenHeight);

    /// <summary>The program's version; a test may give another.</summary>
    public string AppVersion { get; set; } = "1.0.0";

    public IReadOnlyList<NetworkInterfaceInfo> NetworkInterfaces => [];

    public NetworkReachability InternetReachability => NetworkReachability.ReachableViaLocalAreaNetwork;
}
