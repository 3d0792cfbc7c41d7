using Pelorin.Common.V1;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Collection.PackGranted;
using Vuzizo.Game.Setup;

namespace Vuzizo.Collection;

/// <summary>Packs won during a game: whether a game asks for one, and showing the one granted at the end of a round.</summary>
public sealed partial class CollectionManager
{
    private TryGrantCollectionsPackResult? _grantedCollectionPack;
    private long _grantedPackReceivedTs;

    /// <summary>
    /// Whether the game about to start asks for a pack: never without the feature or in training; otherwise unless
    /// the game lists possible packs and that list is empty. Any earlier grant is forgotten.
    /// </summary>
    public bool CanAskForCollectionsPack(GameInformation gameInformation)
    {
        ArgumentNullException.ThrowIfNull(gameInformation);
        ForgetGrantedPack();
        if (!IsAvailableByFeature() || gameInformation.Type == GameType.Training)
        {
            return false;
        }

        return gameInformation.PossibleCollectionPacks is not { Count: 0 };
    }

    /// <summary>Keeps a successful grant for the running game, with when it came; any other drops the one kept.</summary>
    public void OnCollectionPackGranted(TryGrantCollectionsPackResult? grant)
    {
        if (grant is not { status: SuccessStatus } || _games.GetGameInformation() is not { } game)
        {
            _grantedCollectionPack = null;
            return;
        }

        _grantedPackReceivedTs = DeviceUnixSeconds();
        grant.Variant = GameVariantUtility.ServerString(game.Variant);
        grant.TableId = game.Id;
        grant.CompetitionId = game.MatchId;
        _grantedCollectionPack = grant;
    }

    public bool HasGrantedPackPending() => _grantedCollectionPack is { IsUsed: false };

    /// <summary>
    /// Shows the kept grant at the end of the first round that ends more than its cooldown after it came, or at the
    /// last round; once.
    /// </summary>
    public void OnRoundEndTryShowGrantedCollectionPacks(int roundIndex, bool wasLastRound)
    {
        if (!IsAvailableByFeature() || _grantedCollectionPack is not { IsUsed: false } grant)
        {
            return;
        }

        var elapsed = DeviceUnixSeconds() - _grantedPackReceivedTs;
        if (elapsed <= grant.ingameShowGrantCooldownInSec && !wasLastRound)
        {
            return;
        }

        grant.IsUsed = true;
        _packGrantedView.Show(new CollectionPackGrantedAnimationViewModel
        {
            PackGrantedBeforeModifier = grant.packGrantedBeforeModifier,
            Pack = new CollectionsPackItem { name = grant.packGranted, amount = 1 },
        });
    }

    private void ForgetGrantedPack() => _grantedCollectionPack = null;

    private long DeviceUnixSeconds() => (long)Math.Floor((_timing.UtcNow - DateTimeProvider.UnixEpoch).TotalSeconds);
}
