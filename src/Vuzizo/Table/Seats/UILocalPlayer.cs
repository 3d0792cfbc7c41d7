using Engine.Injection;
using Vuzizo.Accounts;
using Vuzizo.App.Network;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Platform;
using Vuzizo.Table.Chips;
using Vuzizo.Table.Stacks;

namespace Vuzizo.Table.Seats;

/// <summary>The local player's seat: it owns the local hand and the level-up banner, and shows the connection's quality.</summary>
public class UILocalPlayer : UIPlayer
{
    public const string ConnectionNoneLayer = "None";
    public const string ConnectionHighLayer = "High";
    public const string ConnectionGoodLayer = "Good";
    public const string ConnectionLowLayer = "Low";
    public const string ConnectionVeryLowLayer = "VeryLow";
    public const string ConnectionNoConnectionLayer = "NoConnection";
    public const string GuestNameKey = "generic.guestName";

    private NetworkQualityId _quality = NetworkQualityId.NoData;

    /// <summary>The connection indicator's layers, one per quality.</summary>
    public LayerComposition? ConnectionLayers { get; set; }

    public UILevelUp? LevelUp { get; set; }

    [Inject]
    public BuildFlags BuildFlags { get; set; } = null!;

    /// <summary>The hand as the local one, none when the hand is of another kind.</summary>
    public UILocalPlayerHand? LocalHand => Hand as UILocalPlayerHand;

    /// <summary>The quality shown now.</summary>
    public NetworkQualityId Quality => _quality;

    /// <summary>The layer that shows a quality.</summary>
    public static string LayerOf(NetworkQualityId quality) => quality switch
    {
        NetworkQualityId.Error => ConnectionNoConnectionLayer,
        NetworkQualityId.Good => ConnectionHighLayer,
        NetworkQualityId.Mediocre => ConnectionGoodLayer,
        NetworkQualityId.Bad => ConnectionLowLayer,
        NetworkQualityId.VeryBad => ConnectionVeryLowLayer,
        _ => ConnectionNoneLayer,
    };

    /// <summary>Shows <paramref name="quality"/>; the quality already shown changes nothing.</summary>
    public void SetConnectionIndicator(NetworkQualityId quality)
    {
        if (quality == _quality)
        {
            return;
        }

        _quality = quality;
        ConnectionLayers?.SetActiveLayer(LayerOf(quality));
    }

    /// <summary>The local player's name, small avatar and frame when a game is loaded; the guest name and the default avatar without a profile.</summary>
    public void SetProfile(Profile? profile, ActiveAvatarFrame? avatarFrame)
    {
        if (profile is null)
        {
            if (NameLabel is not null)
            {
                NameLabel.Text = Localize(GuestNameKey);
            }

            if (Portrait is not null)
            {
                Portrait.Avatar = null;
            }

            return;
        }

        if (NameLabel is not null)
        {
            NameLabel.Text = profile.Name;
        }

        RequestAvatar(profile);
        Portrait?.SetAvatarFrame(avatarFrame);
    }

    /// <summary>The portrait's end of turn; the local hand can no longer play and its meld offer goes.</summary>
    public override void EndTurn()
    {
        base.EndTurn();
        if (LocalHand is { } hand)
        {
            hand.CanPlayCard = false;
            hand.AvailableMeld = null;
        }
    }

    protected override void Awake() => ConnectionLayers?.Node.SetActive(!BuildFlags.IsWebBuild);
}
