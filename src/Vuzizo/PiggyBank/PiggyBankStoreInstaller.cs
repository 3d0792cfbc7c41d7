using Engine.Injection;

namespace Vuzizo.PiggyBank;

/// <summary>The piggy bank screen's store (the ticket's product, its purchase and the store's start, over the shop's payment manager) and the opening that buys and books through it.</summary>
public sealed class PiggyBankStoreInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesTo<PiggyBankStore>().AsSingle();
        Container.Bind<PiggyBankOpening>().AsSingle();
    }
}
