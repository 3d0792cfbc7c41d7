using Engine.Injection;

namespace Engine.Signals;

/// <summary>
/// Binds the app's one <see cref="SignalBus"/> in a container (the boot scene's); child containers reach it
/// from there. <paramref name="defaultResponse"/> answers fires of plain declarations without subscriber.
/// </summary>
public sealed class SignalBusInstaller(MissingSubscriberResponse defaultResponse = MissingSubscriberResponse.Throw) : Installer
{
    public override void InstallBindings() =>
        Container.Bind<SignalBus>().FromInstance(new SignalBus(defaultResponse)).AsSingle();
}
