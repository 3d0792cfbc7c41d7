using Vuzizo.Lobby.Menu;
using Vuzizo.Wheel;

namespace Vuzizo.Composition.Ports;

/// <summary>The shop's catalogue as the menu asks it while this build has no payment manager: no activity bonus has an item in it.</summary>
public sealed class NoBonusPaymentItems : IActivityBonusPaymentItems
{
    public bool HasPaymentItem(ActivityBonusId id) => false;
}
