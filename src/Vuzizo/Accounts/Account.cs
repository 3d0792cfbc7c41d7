using Vuzizo.Game.Setup;

namespace Vuzizo.Accounts;

/// <summary>The local player's account: its own public profile, and whether it has been set up.</summary>
public class Account : Profile, ILocalAccount
{
    public bool IsReady { get; set; }
}
