/*
 * Checks when a batch counts its requests as ended and calls its completion callback, what a gift
 * request carries, and what the manager answers without an SDK. The batch tests build a batch with
 * NewBatch, whose callback raises _done, then end its requests by answering the callbacks waiting
 * in the fake SDK or by stepping the host's frames. Each test case runs on its own instance, so
 * the counter and the bed start fresh.
 */
using System.Collections;
using Vuzizo.Integrations.Facebook;
using Vuzizo.Tests.Support;

namespace Vuzizo.Tests.Integrations.Facebook;

public sealed class FacebookRequestsTests : IDisposable
{
    private readonly FacebookBed _bed = new();
    private int _done;

    public void Dispose() => _bed.Dispose();

    [Fact]
    public void ABatch_CompletesWhenItsLastRequestEnds()
    {
        var batch = NewBatch();
        batch.StartRequest("me", "GET", null);
        batch.StartRequest("me/friends", "GET", null);

        // A result whose parts are all null still ends its request; one of two answered leaves one
        // active and no completion.
        _bed.Sdk.PendingRequests[0].Answer(new FacebookGraphResult(null, null, null));
        Assert.Equal((0, 1), (_done, batch.ActiveRequests));
        _bed.Sdk.PendingRequests[1].Answer(new FacebookGraphResult(null, null, null));

        Assert.Equal((1, 0), (_done, batch.ActiveRequests));
    }

    [Fact]
    public void ABatchWaitingForMore_CompletesOnlyOnceTheWaitIsLifted()
    {
        var batch = NewBatch();
        // Set before the answer, since the count falling to zero would otherwise complete the
        // batch at once.
        batch.WaitForCompletion = true;
        batch.StartRequest("me", "GET", null);
        _bed.Sdk.PendingRequests[0].Answer(new FacebookGraphResult(null, null, null));
        Assert.Equal(0, _done);

        // The count is already zero and no further request will end, so lifting the wait must
        // itself complete the batch.
        batch.WaitForCompletion = false;

        Assert.Equal(1, _done);
    }

    [Fact]
    public void ARoutineOfABatch_EndsItsRequestWhenItFinishes()
    {
        var batch = NewBatch();
        batch.StartRequest(TwoFrames());
        Assert.Equal(1, batch.ActiveRequests);

        // Two yields need at most three steps to run past the end, so three frames finish the
        // routine.
        _bed.StorageBed.Host.Frames(3);

        Assert.Equal((1, 0), (_done, batch.ActiveRequests));
    }

    /// <summary>
    /// The expected JSON is compared as text, including the space after the first comma. The gift
    /// type is upper-cased and its quote escaped, and an empty or null sender leaves plId out.
    /// </summary>
    public static TheoryData<string, string?, string> Gifts() => new()
    {
        { "chips", "pl-1", """{"item":"CHIPS", "type":"gift","plId":"pl-1"}""" },
        { "chips", "", """{"item":"CHIPS", "type":"gift"}""" },
        { "xp\"booster", null, """{"item":"XP\"BOOSTER", "type":"gift"}""" },
    };

    [Theory]
    [MemberData(nameof(Gifts))]
    public void AGiftRequest_CarriesTheGiftAndTheSender(string giftType, string? pelorinId, string data)
    {
        var texts = new FakeTexts();
        texts.Texts[FacebookAppRequestData.GiftingDescriptionKey] = "Un cadeau pour toi";

        var request = FacebookAppRequestData.GiftingRequest(["fb-2", "fb-3"], giftType, pelorinId, texts);

        Assert.Equal(("Un cadeau pour toi", data, "fb-2,fb-3"), (request.Message, request.Data, string.Join(",", request.To)));
    }

    [Fact]
    public void WithoutTheSdk_TheLoginFailsWithItsSignal_AndThereIsNoUser()
    {
        var facebook = new FacebookManager(_bed.Storage, _bed.Bus);
        var answers = new List<string>();

        facebook.Initialize(() => answers.Add("done"), () => answers.Add("init failed"));
        facebook.StartSession(_ => answers.Add("token"), () => answers.Add("cancelled"), e => answers.Add(e.Message));
        facebook.GetCurrentUserData(new Startup.Support.ActivityArgs.ManualActivity(), e => answers.Add(e.Message));
        facebook.Logout();

        // One answer per call that takes callbacks, in call order; Logout has none and shows up
        // only among the fired signals.
        Assert.Equal(["init failed", FacebookManager.NotInitialized, FacebookManager.LoginNotDone], answers);
        Assert.Equal(["error " + FacebookManager.NotInitialized, "logout"], _bed.Fired);
        Assert.Equal((false, false, null), (facebook.IsInitialized, facebook.IsLoggedIn, facebook.CurrentFacebookId));
        Assert.Equal("https://graph.facebook.com/fb-2/picture?type=small", facebook.GetPictureUrl("fb-2", "small"));
    }

    private FacebookBatchRequests NewBatch() => new(() => _done++, _bed.Sdk, _bed.StorageBed.Host.Routines);

    private static IEnumerator TwoFrames()
    {
        yield return null;
        yield return null;
    }
}
