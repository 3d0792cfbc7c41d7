using Vuzizo.App.Features;
using Vuzizo.Backend.GraphQl;

namespace Vuzizo.PiggyBank;

/// <summary>The piggy bank: its manager and its screen, which opens from its own button and tutorial only.</summary>
public static class PiggyBankFeature
{
    public static FeatureModule Module { get; } = new("PiggyBank")
    {
        Installers = [() => new PiggyBankManagerInstaller(), () => new PiggyBankStoreInstaller()],
        Entries = [typeof(Menu.PiggyBankMenuButton), typeof(Menu.PiggyBankTutorialMenuFlow)],
        Screens = PiggyBankScreens.All,
        Operations = [typeof(ConfirmPiggyBankActiveProcess), typeof(LoadPiggyBankDataProcess), typeof(OpenPiggyBankProcess)],
        Sprites = Art.PiggyBankSprites.AddTo,
    };
}
