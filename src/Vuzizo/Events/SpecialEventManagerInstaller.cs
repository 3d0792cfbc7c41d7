using Engine.Injection;

namespace Vuzizo.Events;

/// <summary>The synchronised special events, for the start-up that hands them over and the themes that ask for the current one.</summary>
public sealed class SpecialEventManagerInstaller : Installer
{
    public override void InstallBindings() => Container.BindInterfacesAndSelfTo<SpecialEventList>().AsSingle();
}
