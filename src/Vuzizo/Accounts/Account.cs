using Engine.Injection;
using Engine.Signals;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Game.Setup;

namespace Vuzizo.Accounts;

/// <summary>
/// The local player's account: its own public profile, filled from the synchronised user data at each user set-up
/// and announced by <see cref="AccountUpdatedSignal"/>, with the customer-service categories and the pay type.
/// </summary>
public class Account : Profile, ILocalAccount
{
    /// <summary>The customer-service categories of paying players.</summary>
    public static readonly IReadOnlyList<string> PayingCategories = ["DOLPHIN", "INACTIVE_PAYER", "MINNOW", "SUPER_WHALE", "WHALE"];

    private string _name = string.Empty;
    private string _avatarUrl = string.Empty;
    private bool _isReady;

    [Inject]
    private SignalBus _signalBus = null!;

    public override string Name
    {
        get => _name;
        set => _name = value ?? string.Empty;
    }

    /// <summary>A new reference drops the loaded picture, so the next request loads the new one; the same one keeps it.</summary>
    public override string AvatarUrl
    {
        get => _avatarUrl;
        set
        {
            value ??= string.Empty;
            if (string.Equals(value, _avatarUrl, StringComparison.Ordinal))
            {
                return;
            }

            _avatarUrl = value;
            LargeAvatar = null;
        }
    }

    /// <summary>False until the backend user id is known (an account made for a known user may start ready); never set back.</summary>
    public bool IsReady
    {
        get => _isReady;
        init => _isReady = value;
    }

    /// <summary>The customer-service categories of the user; never null.</summary>
    public List<string> CustomerServiceUserCategories { get; private set; } = [];

    /// <summary>The last built-in avatar chosen, from the user data.</summary>
    public string AvatarUrlBackup { get; set; } = string.Empty;

    public UserPayTypeId UserPayTypeId { get; private set; }

    public void SetUserId(string userId)
    {
        PelorinId = userId ?? string.Empty;
        _isReady = true;
    }

    /// <summary>Copies the player's branch of the user data into the account and announces it; none changes nothing.</summary>
    public void SyncWithData(PelorinUserData? userData)
    {
        if (userData is null)
        {
            return;
        }

        PelorinId = userData.userId ?? string.Empty;
        Name = userData.profile?.name ?? string.Empty;
        AvatarUrl = userData.profile?.avatarURL ?? string.Empty;
        AvatarUrlBackup = userData.profile?.avatarUrlBackup ?? string.Empty;
        SetStatistics(userData.customerServiceUserCategories);
        _signalBus.Fire(new AccountUpdatedSignal());
    }

    /// <summary>Keeps the categories; one of the paying categories, in any letter case, makes a paying user.</summary>
    public void SetStatistics(List<string>? categories)
    {
        CustomerServiceUserCategories = categories ?? [];
        UserPayTypeId = CustomerServiceUserCategories.Any(c => PayingCategories.Contains(c, StringComparer.OrdinalIgnoreCase))
            ? UserPayTypeId.PayingUser
            : UserPayTypeId.NonPayingUser;
    }
}
