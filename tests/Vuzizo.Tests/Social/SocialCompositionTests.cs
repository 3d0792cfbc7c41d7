using Vuzizo.App.Notifications;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Popups.Message;
using Vuzizo.Social.Buddies;
using Vuzizo.Social.Gifting;
using Vuzizo.Table.Portraits;
using Vuzizo.Tests.Composition.Support;

using static Vuzizo.Tests.Social.SocialBed;

namespace Vuzizo.Tests.Social;

/// <summary>The buddy and gifting managers in the whole composition: one instance behind each contract, fed by the synchronisation and the pushes, heard by the table.</summary>
public sealed class SocialCompositionTests : IDisposable
{
    private readonly CompositionBed _bed = new();

    public SocialCompositionTests() => _bed.BootToMenu();

    public void Dispose() => _bed.Dispose();

    [Fact]
    public void OneManagerOfEachAnswersEveryContract_AndTheSynchronisationAndPushesReachThem()
    {
        var buddies = _bed.Resolve<BuddyManager>();
        Assert.Same(buddies, _bed.Resolve<IBuddyManager>());
        var requests = _bed.Resolve<IBuddyRequests>();
        Assert.Same(_bed.Resolve<GiftingManager>(), _bed.Resolve<IGiftingManager>());
        var now = (long)(_bed.Resolve<ServerTiming>().CurrentServerTime - DateTime.UnixEpoch).TotalSeconds;
        var me = Me([User("b-1", BuddyStatus.Friend)], [Invitation("inviter", now + 60), Invitation("other", now + 60)]);
        me.gift = new GiftResponse { receivedFrom = [new Gift { otherUser = User("b-1") }], sentLimit = new GiftLimit { max = 10 } };

        _bed.Bus.Fire(new SynchronizationDone(new AllUserData { me = me }, FirstSync: false));
        Assert.Equal((true, true, false), (requests.IsBuddy("b-1"), requests.HasRequestForUser("inviter"), requests.CanSendBuddyRequest("inviter")));
        Assert.Equal((1, 2, 1, true), (buddies.GetNumBuddies(), buddies.GetNumRequests(), _bed.Resolve<IGiftingManager>().GetPendingGiftsCount(), _bed.Resolve<GiftingManager>().CanSendGifts));

        _bed.Bus.Fire(new BuddyInvitationRevokedSignal { UserId = "other" });
        Assert.Equal(["inviter"], buddies.GetRequests().Select(i => i.user!.userId));
    }

    // Without Firebase the invitation carries the long invite link, which the app reads back as the sender's referral;
    // without a share sheet it goes to the clipboard.
    [Fact]
    public void TheInviteChannels_MakeTheLongReferralLink_AndPutTheInvitationOnTheClipboard()
    {
        var channels = _bed.Resolve<IFriendInviteChannels>();
        var outcomes = new List<string>();

        channels.RequestReferralLink("user-42", link => outcomes.Add("link " + link), error => outcomes.Add("error " + error));
        channels.Share("title", "subject", "Join me: the link", (shared, target) => outcomes.Add($"shared {shared} {target ?? "none"}"));
        channels.InviteFacebookFriends();

        Assert.IsType<Vuzizo.Social.Buddies.VendorFriendInviteChannels>(channels);
        var payload = Vuzizo.Integrations.Firebase.FirebaseManager.Base64EncodeQuery("action=referral&userid=user-42");
        Assert.Equal(["link https://www.vuzizo.com/media/applink?referrer=" + payload, "shared True clipboard"], outcomes);
        Assert.Equal("action=referral&userid=user-42", Vuzizo.Integrations.Firebase.FirebaseManager.DecodeQuery(payload));
        Assert.Equal("Join me: the link", _bed.Resolve<Engine.Device.ISystemShell>().ClipboardText);
    }

    // The invite link's reader is a vendor's, which knows no buddies: the composition routes its referrer to the manager.
    [Fact]
    public void TheReferrerOfAnInviteLink_ReachesTheBuddyManager()
    {
        _bed.Bus.Fire(new SynchronizationDone(new AllUserData { me = Me([User("b-1", BuddyStatus.Friend)], []) }, FirstSync: false));

        _bed.Bus.Fire(new Vuzizo.Integrations.Firebase.FirebaseManagerAddReferrerAsBuddySignal { ReferrerUserId = "b-1" });

        Assert.Contains(_bed.Host.Messages, m => m.Text.Contains("## AddReferrerAsBuddy ## Can't do", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(ViewId.Game, true)]
    [InlineData(ViewId.Social, false)]
    public void ABlockedInvitation_ReachesTheTable_WhichTellsItOnlyWhenItCameFromTheTable(ViewId from, bool told)
    {
        var views = _bed.Resolve<ViewManager>();

        _bed.Bus.Fire(new BuddyInvitationBlockedSignal { ViewId = from });
        _bed.Bus.Fire(new ReceivedInvitationsUpdatedSignal());
        for (var frame = 0; frame < 5; frame++)
        {
            _bed.Pump(() => true);
        }

        Assert.Equal(told, views.TryGet<AlertMessagePopupUIView>(out _));
    }
}
