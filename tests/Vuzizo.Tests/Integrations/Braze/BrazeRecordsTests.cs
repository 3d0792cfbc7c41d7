using Newtonsoft.Json.Linq;
using Vuzizo.Integrations.Braze;

namespace Vuzizo.Tests.Integrations.Braze;

public sealed class BrazeRecordsTests
{
    [Fact]
    public void ACard_ReadsItsMembers_AndKeepsItsJsonForTheSdk()
    {
        var element = JObject.Parse("""{"id":"c1","title":"T","description":"D","image":"https://img","created":1700000000,"expires_at":1800000000000,"extras":{"type":"inbox","n":3,"none":null},"viewed":true,"dismissed":false,"other":1}""");

        var model = new ContentCardModel(ContentCard.FromJson(element));

        Assert.Equal(("c1", "T", "D", "https://img", 1700000000L, 1800000000000L, true, false), (model.Id, model.Title, model.Description, model.ImageUrl, model.CreateTs, model.ExpireTs, model.IsViewed, model.IsDismissed));
        Assert.Equal(new Dictionary<string, string> { ["type"] = "inbox", ["n"] = "3", ["none"] = "" }, model.Extras);
        Assert.Equal(element.ToString(Newtonsoft.Json.Formatting.None), model.JsonString);
    }

    [Theory]
    [InlineData("""{"id":5,"title":["x"],"created":"soon","extras":"none","viewed":"yes"}""")]
    [InlineData("""{}""")]
    public void MembersOfAnotherKind_ReadAsEmpty(string json)
    {
        var model = new ContentCardModel(ContentCard.FromJson(JObject.Parse(json)));

        Assert.Equal((string.Empty, string.Empty, 0L, false), (model.Id, model.Title, model.CreateTs, model.IsViewed));
        Assert.Empty(model.Extras);
    }

    [Fact]
    public void ACardModelWithoutItsCard_AnswersEmpty_AndItsMarksStillCount()
    {
        var model = new ContentCardModel { IsViewedOverride = true };

        Assert.Equal((string.Empty, 0L, 0L, string.Empty, true, false), (model.Id, model.CreateTs, model.ExpireTs, model.JsonString, model.IsViewed, model.IsDismissed));
        Assert.Empty(model.Extras);
    }

    [Theory]
    [InlineData("[1]")]
    [InlineData("not json")]
    public void AnInAppMessageThatIsNoObject_DoesNotRead(string text) =>
        Assert.Throws<FormatException>(() => InAppMessage.Parse(text));

    [Fact]
    public void AnInAppMessagesLink_IsTheFirstExtraNamedDeeplinkInAnyCase()
    {
        var model = new InAppMessageModel(InAppMessage.Parse("""{"extras":{"Other":"x","DEEPLINK":"first","deeplink":"second"}}"""));

        Assert.Equal(("first", string.Empty, false), (model.DeepLink, model.GetExtrasValue("missing"), model.HasImpressionLogged));
        model.SetImpressionLogged();
        Assert.True(model.HasImpressionLogged);
    }
}
