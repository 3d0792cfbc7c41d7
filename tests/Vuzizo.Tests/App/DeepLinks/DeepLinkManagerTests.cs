/*
 * Checks how DeepLinkManager reads a link and what it then does, by passing links to Execute. A
 * link is the base, a question mark and key=value pairs; the first "open" or "action" pair picks
 * the command, and "completeAction" can hold a whole link in square brackets to run afterwards.
 * The tests cover reading, nesting, each kind of command, faulty parameters and the limits set by
 * origin and build. Opened views and logins are read from the bed's Log, platform calls from
 * Platform.Calls, and rejections from the host's messages.
 */
using Engine.Logging;
using Vuzizo.App.DeepLinks;
using Vuzizo.App.Schedule;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Platform;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Tests.Support;

namespace Vuzizo.Tests.App.DeepLinks;

public class DeepLinkManagerTests
{
    private const string Base = "com.pelorin.vuzizo://";

    private readonly DeepLinkBed _bed = new();

    private DeepLinkManager Manager => _bed.Manager;

    [Fact]
    public void TheBareBase_WarnsThatTheQueryIsMissing_AndDoesNothing()
    {
        // The base passes the scheme check and fails only at the missing question mark, which
        // makes it a warning and not the error given for a foreign link.
        Manager.Execute(Base);

        Assert.Equal(["DeepLinkManager ## Invalid - query separator (\"?\") is missing! Value: com.pelorin.vuzizo://"], _bed.Messages(LogType.Warning));
        Assert.Empty(_bed.Log);
        // The cooldown starts even though no command ran, in contrast to a link refused for its
        // scheme.
        Assert.Equal(2f, Manager.Cooldown);
    }

    /// <summary>
    /// The upper-case case shows that the scheme is compared exactly, although keys and values in
    /// the query are not.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/?open=shop")]
    [InlineData("COM.PELORIN.VUZIZO://?open=shop")]
    [InlineData("")]
    public void ALinkOfAnotherScheme_IsRefused_WithoutCooldown(string link)
    {
        Manager.Execute(link);

        Assert.Equal(["DeepLinkManager ## Invalid DeepLink! Value: " + link], _bed.Messages(LogType.Error));
        Assert.Empty(_bed.Log);
        Assert.Equal(0f, Manager.Cooldown);
    }

    /// <summary>
    /// Position decides, not the kind of command: whichever of "open" and "action" comes first
    /// runs, and the other is ignored.
    /// </summary>
    [Theory]
    [InlineData("?open=shop&action=setBadge&count=3", "open Shop", "")]
    [InlineData("?action=setBadge&count=3&open=shop", "", "badge 3")]
    public void OnlyTheFirstCommandRuns(string query, string opened, string called)
    {
        Manager.Execute(Base + query);

        Assert.Equal(opened, string.Join(", ", _bed.Log));
        Assert.Equal(called, string.Join(", ", _bed.Platform.Calls));
    }

    /// <summary>
    /// Keys and values may also be given as numbers, so "0=13" reads as action=setBadge. Pieces
    /// with no equals sign, with more than one, or with nothing in them are dropped, and the first
    /// readable count wins: "count=9=1" is skipped and the following 3 is used, while in
    /// "count=3&amp;count=4" the 4 is ignored.
    /// </summary>
    [Theory]
    [InlineData("?ACTION=setbadge&count=3")]
    [InlineData("?action=SetBadge&COUNT=3")]
    [InlineData("?0=13&count=3")]
    [InlineData("?x=y=z&broken&action=setBadge&&count=3&count=4")]
    [InlineData("?action=setBadge&count=9=1&count=3")]
    public void KeysAndValuesAreReadWithoutCase_AndBrokenPiecesAreSkipped(string query)
    {
        Manager.Execute(Base + query);

        Assert.Equal(["badge 3"], _bed.Platform.Calls);
    }

    [Fact]
    public void OneClosingBracketTooMany_IsABraceError_AndDoesNothing()
    {
        // The bracket depth goes from 1 to 0 at the first closer, and the second has no partner.
        // The whole link is then rejected, including its outer action.
        Manager.Execute(Base + "?action=focusMenu&completeAction=[" + Base + "?open=shop]]");

        Assert.Equal(["DeepLinkManager ## SubDeepLink braces mismatch! More close than open"], _bed.Messages(LogType.Error));
        Assert.Empty(_bed.Log);
    }

    [Fact]
    public void AnOpenBracketLeft_IsABraceErrorWithTheCount()
    {
        // Two openers and one closer leave a depth of 1, which is the number in the message.
        Manager.Execute(Base + "?action=focusMenu&completeAction=[[" + Base + "?open=shop]");

        Assert.Equal(["DeepLinkManager ## SubDeepLink braces mismatch! Open Remaining: 1"], _bed.Messages(LogType.Error));
    }

    [Fact]
    public void AFollowUpLink_RunsOnceTheMenuHasFocus()
    {
        _bed.InMenu();

        Manager.Execute(InternalDeeplinksConstant.FocusMenuOpenGameMode);
        // The follow-up has not run yet: the recorder holds the callback until the test reports
        // that the menu has focus.
        Assert.Equal(["focus"], _bed.Log);

        _bed.Views.Focuses[0].Done();

        Assert.Equal(["focus", "open GameMode"], _bed.Log);
        // The view receives the follow-up link alone as its last parameter, not the outer link
        // that led to it.
        Assert.Equal(Base + "?open=gameMode", _bed.Views.Created[0].Parameters[^1].Value);
    }

    [Fact]
    public void FocusingWithoutAMenuView_OrFailing_OnlyWarns()
    {
        // With no menu view the manager warns without asking for focus, so the single "focus" in
        // the log belongs to the second call.
        Manager.Execute(InternalDeeplinksConstant.FocusMenuOpenGameMode);
        _bed.Views.HasMenuView = true;
        Manager.Execute(InternalDeeplinksConstant.FocusMenuOpenGameMode);
        // A failed focus ends the chain: the error is logged and the follow-up that would open
        // GameMode is dropped.
        _bed.Views.Focuses[0].Error(ViewFocusErrorId.MaxIterationReached);

        Assert.Equal(
            ["DeepLinkManager ## MenuUIView does not exists!", "DeepLinkManager ## Error while focusing MenuUIView! ErrorId: MaxIterationReached"],
            _bed.Messages(LogType.Warning));
        Assert.Equal(["focus"], _bed.Log);
    }

    [Fact]
    public void NestedLinks_AreUnwrappedOneLevelPerRun()
    {
        _bed.InMenu();

        // The first run takes everything between the outer brackets as one value. The inner
        // brackets are read only when that value is executed as a link of its own, which gives
        // badge 1, then badge 2, then the inbox.
        Manager.Execute(Base + "?action=setBadge&count=1&completeAction=[" + Base + "?action=setBadge&count=2&completeAction=[" + Base + "?open=inbox&x=1]]");

        Assert.Equal(["badge 1", "badge 2"], _bed.Platform.Calls);
        Assert.Equal(["open Inbox"], _bed.Log);
    }

    [Fact]
    public void APercentEncodedFollowUp_IsDecodedBeforeItIsRead()
    {
        // Here the brackets themselves are encoded, as %5B and %5D, so decoding has to come before
        // bracket matching or no follow-up would be found.
        Manager.Execute(Base + "?action=setBadge&count=5&completeAction=%5Bcom.pelorin.vuzizo%3A%2F%2F%3Fopen%3Dshop%5D");

        Assert.Equal(["open Shop"], _bed.Log);
    }

    [Fact]
    public void AnOpenedView_GetsBasisForUnknownKeys_AndTheLinkLast()
    {
        // Parameters keep the order of the link, and a plus sign becomes a space. "open" and "foo"
        // both arrive as Basis, so the list can hold the same id twice and must not be treated as
        // a map. In the final Deeplink value the nested link is shown by its index, "[0]", while
        // ConfirmAction carries its full text.
        Manager.Execute(Base + "?open=messagePopup&title=Hello+you&foo=bar&confirmAction=[" + Base + "?open=shop]");

        var (id, parameters) = Assert.Single(_bed.Views.Created);
        Assert.Equal(ViewId.MessagePopup, id);
        Assert.Equal(
            [
                new ViewParameter(ViewParameterId.Basis, "messagePopup"), new ViewParameter(ViewParameterId.Title, "Hello you"),
                new ViewParameter(ViewParameterId.Basis, "bar"), new ViewParameter(ViewParameterId.ConfirmAction, Base + "?open=shop"),
                new ViewParameter(ViewParameterId.Origin, "App"),
                new ViewParameter(ViewParameterId.Deeplink, Base + "?open=messagePopup&title=Hello you&foo=bar&confirmAction=[0]"),
            ],
            parameters);
    }

    /// <summary>
    /// The flag swaps the two offer popups for their second versions and leaves Shop alone. The
    /// mixed spelling of the names also shows that view names are read without case.
    /// </summary>
    [Theory]
    [InlineData(false, "SpecialOfferPopup", ViewId.SpecialOfferPopup)]
    [InlineData(true, "SpecialOfferPopup", ViewId.SpecialOfferV2Popup)]
    [InlineData(true, "specialOfferDoublePopup", ViewId.SpecialOfferDoubleV2Popup)]
    [InlineData(true, "Shop", ViewId.Shop)]
    public void TheNewOfferFlag_OpensTheSecondVersionOfTheOfferPopups(bool flag, string open, ViewId expected)
    {
        // An empty list leaves the flag unset, which is the "off" case.
        _bed.Flags.UpdateFeatures(flag ? [new FeatureFlag { name = "NEW_SPECIAL_OFFER_POPUP_ENABLED" }] : []);

        Manager.Execute(Base + "?open=" + open);

        Assert.Equal(expected, _bed.Views.Created.Single().Id);
    }

    /// <summary>
    /// A word that is no action and a number that is no action are reported with different
    /// messages. SendTracking is still recognised, but only to be turned down as deprecated.
    /// </summary>
    [Theory]
    [InlineData("?open=nowhere", "DeepLinkManager ## Open value is unknown! Value: nowhere")]
    [InlineData("?open=22 ", "DeepLinkManager ## Open value is unknown! Value: 22 ")]
    [InlineData("?action=fly", "DeepLink action value is unknown! ActionValue: fly")]
    [InlineData("?action=14", "DeepLinkManager ## Unknown action! Value: 14")]
    [InlineData("?action=-1", "DeepLinkManager ## Unknown action! Value: -1")]
    [InlineData("?action=SendTracking", "DeepLinkManager ## Action 'SendTracking' is deprecated!")]
    public void UnknownNames_AreWarnedOf(string query, string warning)
    {
        Manager.Execute(Base + query);

        Assert.Equal([warning], _bed.Messages(LogType.Warning));
        Assert.Empty(_bed.Log);
    }

    /// <summary>
    /// Messages that list the parameters also contain the follow-up that the test appends to each
    /// query. The marker is replaced with that entry below; the message about a bad count lists no
    /// parameters and has no marker.
    /// </summary>
    [Theory]
    [InlineData("?action=setBadge", "DeepLinkManager ## Missing count for set badge action! Parameters: action:setBadge, {follow-up}")]
    [InlineData("?action=setBadge&count=three", "DeepLinkManager ## Invalid format for count parameter in set badge action! Count: three")]
    [InlineData("?action=openUrl&x=1", "DeepLinkManager ## Missing value for open url action! Parameters: action:openUrl, x:1, {follow-up}")]
    [InlineData("?action=requestFacebookLoginCampaign", "DeepLinkManager ## Missing campaign for facebook login with campaign action! Parameters: action:requestFacebookLoginCampaign, {follow-up}")]
    public void MissingOrBadParameters_AreErrors(string query, string error)
    {
        Manager.Execute(Base + query + "&completeAction=[" + Base + "?open=shop]");

        Assert.Equal([error.Replace("{follow-up}", "completeAction:" + Base + "?open=shop", StringComparison.Ordinal)], _bed.Messages(LogType.Error));
        // The follow-up would have logged "open Shop", so the empty log shows that a command with
        // faulty parameters does not go on to its follow-up.
        Assert.Empty(_bed.Log);
        Assert.Empty(_bed.Platform.Calls);
    }

    [Theory]
    [InlineData("closeActiveMessage", "inbox close")]
    [InlineData("confirmTournamentReward", "inbox closeAndDelete")]
    [InlineData("DeleteActiveInboxMessage", "inbox closeAndDelete")]
    public void TheInboxActions_FireTheirSignal(string action, string expected)
    {
        Manager.Execute(Base + "?action=" + action);

        Assert.Equal([expected], _bed.Log);
    }

    /// <summary>
    /// The login calls take no callback, so the follow-up runs as soon as the login has been
    /// started, without waiting for its outcome.
    /// </summary>
    [Theory]
    [InlineData("requestAppleLogin", "login apple")]
    [InlineData("requestFacebookLogin", "login facebook")]
    [InlineData("requestGoogleLogin", "login google")]
    public void ALoginAction_StartsTheLogin_AndRunsTheFollowUpAtOnce(string action, string login)
    {
        Manager.Execute(Base + "?action=" + action + "&completeAction=[" + Base + "?open=profile]");

        Assert.Equal([login, "open Profile"], _bed.Log);
    }

    [Fact]
    public void AFacebookCampaign_IsRegistered_ThenTheLoginStarts_AndItsFollowUpWaitsInTheMenuQueue()
    {
        _bed.InMenu();
        Manager.Execute(Base + "?action=requestFacebookLoginCampaign&value=fb_gift&completeAction=[" + Base + "?open=giftCurrencyPopup]");

        // Unlike a plain login, a campaign login holds its follow-up back until the promotion
        // reports success.
        Assert.Equal(["login facebook"], _bed.Log);
        var (campaign, success) = Assert.Single(_bed.Promotions.Registered);
        Assert.Equal("fb_gift", campaign);
        // Focus is taken away before success is reported, so the follow-up cannot open at once and
        // its place in the queue can be observed.
        _bed.Views.IsMenuInFocus = false;
        success!();
        Assert.True(_bed.Schedule.HasTask(ScheduleQueueId.Menu, ScheduleId.MenuPromotion));

        // Working off the queue without focus opens nothing and keeps the task, as the next call,
        // with focus restored, still finds it.
        _bed.Schedule.WorkOff(ScheduleQueueId.Menu);
        Assert.DoesNotContain("open GiftCurrencyPopup", _bed.Log);
        _bed.Views.IsMenuInFocus = true;
        _bed.Schedule.WorkOff(ScheduleQueueId.Menu);

        Assert.Equal(["login facebook", "open GiftCurrencyPopup"], _bed.Log);
    }

    /// <summary>
    /// The status is asked for in both cases and the follow-up runs in both; only the update
    /// request between them depends on availability.
    /// </summary>
    [Theory]
    [InlineData(true, "update status,update,badge 1")]
    [InlineData(false, "update status,badge 1")]
    public void TheInAppUpdateAction_AsksForTheUpdateOnlyWhenOneIsAvailable(bool available, string calls)
    {
        _bed.Platform.HasInAppUpdateAvailable = available;

        Manager.Execute(Base + "?action=requestInAppUpdate&completeAction=[" + Base + "?action=setBadge&count=1]");

        Assert.Equal(calls.Split(','), _bed.Platform.Calls);
    }

    [Fact]
    public void TheNotificationPermission_AsksForEveryNamedType_AndTheFollowUpWaitsForTheAnswer()
    {
        _bed.Platform.AnswerAtOnce = false;

        // All "value" pairs count here, unlike "count", where the first one wins. The unknown name
        // is skipped and the other two are requested together.
        Manager.Execute(Base + "?action=requestPermissionNotification&value=alert&value=nonsense&VALUE=Sound&completeAction=[" + Base + "?open=shop]");
        Assert.Equal(["notifications Alert,Sound"], _bed.Platform.Calls);
        Assert.Empty(_bed.Log);

        _bed.Platform.AnswerNext();
        Assert.Equal(["open Shop"], _bed.Log);
    }

    [Fact]
    public void TheTrackingPermission_RunsTheFollowUpWhenAnswered()
    {
        Manager.Execute(Base + "?action=requestPermissionTracking&completeAction=[" + Base + "?open=shop]");

        Assert.Equal(["tracking"], _bed.Platform.Calls);
        Assert.Equal(["open Shop"], _bed.Log);
    }

    /// <summary>
    /// Plain http is accepted from App but refused from Inbox and Vendor. Other schemes, an address
    /// without a scheme and an address with user information are refused even from App.
    /// </summary>
    [Theory]
    [InlineData(DeepLinkOrigin.App, "https://www.example.com/rules", true)]
    [InlineData(DeepLinkOrigin.App, "http://www.example.com/rules", true)]
    [InlineData(DeepLinkOrigin.Inbox, "https://www.example.com/rules", true)]
    [InlineData(DeepLinkOrigin.Inbox, "http://www.example.com/rules", false)]
    [InlineData(DeepLinkOrigin.Vendor, "http://www.example.com/rules", false)]
    [InlineData(DeepLinkOrigin.App, "file:///etc/passwd", false)]
    [InlineData(DeepLinkOrigin.App, "javascript:alert(1)", false)]
    [InlineData(DeepLinkOrigin.App, "www.example.com", false)]
    [InlineData(DeepLinkOrigin.App, "https://user:pw@www.example.com/", false)]
    public void OpenUrl_TakesOnlyAbsoluteWebAddresses_HttpsFromOutside(DeepLinkOrigin origin, string url, bool opened)
    {
        // The address is escaped so that none of its characters can be taken for link syntax; the
        // recorded call shows it decoded again. The badge call serves as a marker that the
        // follow-up ran.
        Manager.Execute(Base + "?action=openUrl&value=" + Uri.EscapeDataString(url) + "&completeAction=[" + Base + "?action=setBadge&count=0]", origin);

        Assert.Equal(opened ? ["open " + url, "badge 0"] : [], _bed.Platform.Calls);
        Assert.Equal(opened ? 0 : 1, _bed.Messages(LogType.Error).Count());
    }

    /// <summary>
    /// Development views need both a development build and the App or Development origin. The
    /// Development origin is refused even the shop in a release build, while Inbox may not open the
    /// purchase confirmation or the item grant in a development build either.
    /// </summary>
    [Theory]
    [InlineData(DeepLinkOrigin.Inbox, "development", false, false)]
    [InlineData(DeepLinkOrigin.Vendor, "development", true, false)]
    [InlineData(DeepLinkOrigin.Push, "backend", true, false)]
    [InlineData(DeepLinkOrigin.App, "development", false, false)]
    [InlineData(DeepLinkOrigin.App, "development", true, true)]
    [InlineData(DeepLinkOrigin.Development, "accountOverride", true, true)]
    [InlineData(DeepLinkOrigin.Development, "shop", false, false)]
    [InlineData(DeepLinkOrigin.Inbox, "purchaseConfirmationPopup", true, false)]
    [InlineData(DeepLinkOrigin.Inbox, "itemGrant", true, false)]
    [InlineData(DeepLinkOrigin.Inbox, "shop", false, true)]
    [InlineData(DeepLinkOrigin.Vendor, "specialOfferPopup", false, true)]
    public void WhatALinkMayOpen_DependsOnItsOriginAndTheBuild(DeepLinkOrigin origin, string view, bool development, bool opened)
    {
        // The build is fixed when a bed is constructed, so the shared release bed cannot serve
        // these cases.
        var bed = new DeepLinkBed(development ? Builds.Development : BuildFlags.Release);

        bed.Manager.Execute(Base + "?open=" + view, origin);

        Assert.Equal(opened, bed.Views.Created.Count == 1);
        Assert.Equal(opened ? 0 : 1, bed.Messages(LogType.Warning).Count(m => m.Contains("may not open", StringComparison.Ordinal)));
    }

    [Fact]
    public void AFollowUpOfAnOutsideLink_KeepsItsOrigin()
    {
        var bed = new DeepLinkBed(Builds.Development);

        // In this build a link from App may open the development view, so the refusal shows that
        // the follow-up was judged as coming from Inbox.
        bed.Manager.Execute(Base + "?action=setBadge&count=1&completeAction=[" + Base + "?open=development]", DeepLinkOrigin.Inbox);

        Assert.Empty(bed.Views.Created);
    }

    [Fact]
    public void AChainOfFollowUps_StopsAtItsLimit()
    {
        var link = Base + "?action=setBadge&count=0";
        // Builds the chain from the inside out: each pass wraps the previous link, so the
        // outermost has the highest count. With the innermost link included, the chain is
        // MaxFollowUpDepth + 6 links long.
        for (var i = 0; i < DeepLinkManager.MaxFollowUpDepth + 5; i++)
        {
            link = Base + "?action=setBadge&count=" + (i + 1) + "&completeAction=[" + link + "]";
        }

        Manager.Execute(link);

        // Every link in the chain sets a badge, so the calls count the runs. The limit includes
        // the first link and not only its follow-ups.
        Assert.Equal(DeepLinkManager.MaxFollowUpDepth, _bed.Platform.Calls.Count);
        Assert.Single(_bed.Messages(LogType.Error), m => m.StartsWith("DeepLinkManager ## Too many follow-up links in a row", StringComparison.Ordinal));
    }

    [Fact]
    public void ParseDeepLink_GivesThePairsInOrder_OrNoneWhenTheLinkDoesNotRead()
    {
        // The ampersand inside the brackets does not split the outer query, so the nested link
        // stays one value. The repeated key "a" is kept, because the result is a list of pairs.
        var pairs = Manager.ParseDeepLink(Base + "?a=1&b=[" + Base + "?c=2&d=3]&a=4");

        Assert.Equal([new("a", "1"), new("b", Base + "?c=2&d=3"), new KeyValuePair<string, string>("a", "4")], pairs);
        // An unmatched bracket gives null, which a caller can tell apart from a list of pairs.
        Assert.Null(Manager.ParseDeepLink(Base + "?a=]"));
    }
}
