/*
 * Reports what the player opens and does in the social, inbox, leagues and collection screens,
 * plus the state of duplicate rewards. Most methods are one call that pairs an event name with a
 * small dictionary, or with null when the event has no properties. Small helpers at the end build
 * the dictionaries that several events share, so those events keep the same keys. The duplicate
 * reward methods also set a user attribute on the messaging vendor, which must agree with the
 * event sent beside it.
 */
using Engine.Logging;

namespace Vuzizo.Integrations.Analytics;

public sealed partial class AnalyticsManager
{
    public void GiftViewOpened() => TrackDirectWhenEnabled(AnalyticKeys.BGiftingOpened, null);

    public void SocialViewOpened() => TrackDirectWhenEnabled(AnalyticKeys.BSocialOpened, null);

    public void OnExternalInviteSent(string mobileApplicationId) => TrackDirectWhenEnabled(AnalyticKeys.SendFriendRequest, new Dictionary<string, object>
    {
        [AnalyticKeys.KeySentFrom] = mobileApplicationId ?? string.Empty,
    });

    /// <summary>
    /// Goes out through TrackDev, as the payment traces do, and not as a player event.
    /// </summary>
    public void TrackFacebookRestoreAccount(bool isTokenValid) => TrackDev(AnalyticKeys.BFacebookRestoreAccount, new Dictionary<string, object>
    {
        ["fb_token_valid"] = isTokenValid,
    }, null);

    public void TrackSocialTabChanged(string tab) => TrackDirect(AnalyticKeys.SwitchSocialTab, One(AnalyticKeys.SocialTab, tab));

    public void TrackLeaguesTabChanged(string tab) => TrackDirect(AnalyticKeys.SwitchLeagueTab, One(AnalyticKeys.LeagueTab, tab));

    public void TrackInboxTabChanged(string tab) => TrackDirect(AnalyticKeys.SwitchInboxTab, One(AnalyticKeys.InboxTabKey, tab));

    public void TrackOpenInbox() => TrackDirect(AnalyticKeys.OpenInbox, null);

    /// <summary>
    /// A null or empty category is sent as "none" here, while the dismissal and link events send it
    /// as empty text.
    /// </summary>
    public void TrackOpenInboxMessage(string messageId, string category) => TrackDirect(AnalyticKeys.InboxOpenMessage, new Dictionary<string, object>
    {
        [AnalyticKeys.InboxOpenMessageId] = messageId ?? string.Empty,
        [AnalyticKeys.InboxOpenMessageCategory] = string.IsNullOrEmpty(category) ? "none" : category,
    });

    public void TrackInboxDismissMessage(string messageId, string category) => TrackDirect(AnalyticKeys.InboxDismissMessage, new Dictionary<string, object>
    {
        [AnalyticKeys.InboxDismissMessageId] = messageId ?? string.Empty,
        [AnalyticKeys.InboxDismissMessageCategory] = category ?? string.Empty,
    });

    /// <summary>An inbox message's link was followed; the chips it gave and the balance after them when it gave any.</summary>
    public void InboxClickDeeplink(string messageId, string category, string deeplinkId, int chipsGained)
    {
        // The id and category use the same keys as the dismissal event; only the link id has a key
        // of its own.
        var properties = new Dictionary<string, object>
        {
            [AnalyticKeys.InboxDismissMessageId] = messageId ?? string.Empty,
            [AnalyticKeys.InboxDismissMessageCategory] = category ?? string.Empty,
            [AnalyticKeys.InboxDeeplinkId] = deeplinkId ?? string.Empty,
        };
        // Zero or less leaves out both chip keys, so a link that gave nothing reports no balance
        // either.
        if (chipsGained > 0)
        {
            properties[AnalyticKeys.InboxChipsGained] = chipsGained;
            // Read at the moment of the call, so the chips must already be credited for this to be
            // the balance after them.
            properties[AnalyticKeys.InboxChipBalance] = _inventory.ChipBalance;
        }

        TrackDirect(AnalyticKeys.InboxClickDeeplink, properties);
    }

    public void TrackOpenInfo(string featureName) => TrackDirect(AnalyticKeys.OpenInfo, One(AnalyticKeys.OpenInfoFeature, featureName));

    public void TrackEnterLeagues() => TrackDirect(AnalyticKeys.EnterLeagues, null);

    /// <summary>One step of the leagues tutorial, the step's event name given by the tutorial.</summary>
    public void TrackLeaguesTutorialStep(string step, bool isReplay) => TrackDirect(step, Tutorial(isReplay));

    public void TrackCollectionPacksView() => TrackDirect(AnalyticKeys.CollectionViewPacks, null);

    public void TrackCollectionDuplicatesView() => TrackDirect(AnalyticKeys.CollectionViewDuplicates, null);

    public void TrackCollectionAlbumSelectionView() => TrackDirect(AnalyticKeys.CollectionViewAlbumList, null);

    /// <summary>
    /// Both ids are sent as given; nothing here derives one from the other.
    /// </summary>
    public void TrackCollectionAlbumView(int albumId, int shortAlbumId) => TrackDirect(AnalyticKeys.CollectionViewAlbum, new Dictionary<string, object>
    {
        ["album_id"] = albumId,
        ["short_album_id"] = shortAlbumId,
    });

    public void TrackCollectionStickerView(int collectionId, int albumId, int shortAlbumId) => TrackDirect(AnalyticKeys.CollectionViewCollection, new Dictionary<string, object>
    {
        ["collection_id"] = collectionId,
        ["album_id"] = albumId,
        ["short_album_id"] = shortAlbumId,
    });

    public void TrackCollectionViewOpened() => TrackDirect(AnalyticKeys.CollectionEnterMenu, null);

    /// <summary>
    /// Start, steps and finish build their properties with the same helper, so they share the
    /// replay type and version.
    /// </summary>
    public void TrackCollectionTutorialStart(bool isReplay) => TrackDirect(AnalyticKeys.CollectionTutorialStart, CollectionTutorial(isReplay));

    /// <summary>Steps 0 to 3 of the collection tutorial; the first also says whether it gave rewards. Other steps have no event.</summary>
    public void TrackCollectionTutorialStep(int step, bool isReplay, bool hasRewards)
    {
        // Step numbers count from 0 and follow the tutorial's order, so inserting a step means
        // renumbering here and in the caller.
        var name = step switch
        {
            0 => AnalyticKeys.CollectionTutorialIntro,
            1 => AnalyticKeys.CollectionTutorialPacks,
            2 => AnalyticKeys.CollectionTutorialGetPacks,
            3 => AnalyticKeys.CollectionTutorialDuplicates,
            _ => null,
        };
        if (name is null)
        {
            // An unmapped step, such as 4 or -1, is logged and dropped, because there is no event
            // name to send.
            EngineConsole.Log("## TrackCollectionTutorialStep ## NO TRACKING KEY FOUND!");
            return;
        }

        var properties = CollectionTutorial(isReplay);
        // hasRewards is used for step 0 alone; for steps 1 to 3 its value is ignored.
        if (step == 0)
        {
            properties[AnalyticKeys.CollectionTutorialRewards] = hasRewards;
        }

        TrackDirect(name, properties);
    }

    public void TrackCollectionTutorialFinish(bool isReplay) => TrackDirect(AnalyticKeys.CollectionTutorialFinish, CollectionTutorial(isReplay));

    /// <summary>A duplicate reward was collected; the user attribute says whether another waits, whatever the switch.</summary>
    public void TrackDuplicateRewardCollected(int progress, int goal, long cooldownEndTs)
    {
        // Expects the progress left after the collection: 10 of 10 means another reward waits, 3
        // of 10 means none does.
        var uncollected = progress >= goal;
        // Written for false as well as true, which clears an earlier true once the last waiting
        // reward is collected.
        _leanplum.SetUserAttribute(AnalyticKeys.LeanplumHasDuplicateReward, uncollected);
        // The flag travels in the fourth argument of Track and the third stays null;
        // LogGameModeStart passes its properties in the third.
        Track(AnalyticKeys.LeanplumDuplicateRewardCollected, 1, null, new Dictionary<string, object>
        {
            [AnalyticKeys.LeanplumHasDuplicateReward] = uncollected,
        }, AnalyticFlag.Pelorin | AnalyticFlag.Leanplum);
        // When another reward waits, one collection sends two events, collected first and then
        // ready. The attribute is set to true a second time, which leaves it unchanged.
        if (uncollected)
        {
            TrackDuplicateRewardReady(cooldownEndTs);
        }
    }

    /// <summary>
    /// Sets the attribute itself because it can be called without a collection before it. The
    /// cooldown's end is passed on without conversion.
    /// </summary>
    public void TrackDuplicateRewardReady(long cooldownEndTs)
    {
        _leanplum.SetUserAttribute(AnalyticKeys.LeanplumHasDuplicateReward, true);
        Track(AnalyticKeys.LeanplumDuplicateRewardReady, 1, null, new Dictionary<string, object>
        {
            [AnalyticKeys.LeanplumHasDuplicateReward] = true,
            ["no_cooldown_ts"] = cooldownEndTs,
        }, AnalyticFlag.Pelorin | AnalyticFlag.Leanplum);
    }

    /// <summary>
    /// A null value becomes empty text, so the key is present in the event.
    /// </summary>
    private static Dictionary<string, object> One(string key, string? value) => new() { [key] = value ?? string.Empty };

    /// <summary>
    /// Returns a new dictionary on each call, which lets callers add their own keys without
    /// touching another event's properties.
    /// </summary>
    private static Dictionary<string, object> Tutorial(bool isReplay) => new()
    {
        [AnalyticKeys.TutorialType] = isReplay ? AnalyticKeys.TutorialTypeReplay : AnalyticKeys.TutorialTypeRegular,
    };

    private static Dictionary<string, object> CollectionTutorial(bool isReplay)
    {
        var properties = Tutorial(isReplay);
        // The version marks the collection tutorial's events only; the leagues tutorial uses
        // Tutorial directly and sends none.
        properties[AnalyticKeys.CollectionTutorialVersion] = 1;
        return properties;
    }
}
