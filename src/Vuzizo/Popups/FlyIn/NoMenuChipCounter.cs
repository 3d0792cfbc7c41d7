using Vuzizo.Interface.Widgets;

namespace Vuzizo.Popups.FlyIn;

/// <summary>
/// The chip counter of a scene without the main menu (the development builds' popups scene and table): there is none,
/// so a fly-in that names no counter of its own ends at once with its warning.
/// </summary>
public sealed class NoMenuChipCounter : IMenuChipCounter
{
    public VirtualCurrencyUIElement? ActiveMenuCounter => null;
}
