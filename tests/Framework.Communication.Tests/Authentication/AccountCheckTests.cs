using Fixtures.Http;
using Framework.Communication.Tests.Support;
using Newtonsoft.Json.Linq;

namespace Framework.Communication.Tests.Authentication;

public class AccountCheckTests(BackendHost host) : IClassFixture<BackendHost>
{
    [Theory]
    [InlineData(200, "USER_FOUND", "True")]
    [InlineData(200, "multiple_users_found", "True")]
    [InlineData(200, "NOTHING_FOUND", "False")]
    [InlineData(200, "MAYBE", "CheckUserExistsForDeviceId Unexpected response : MAYBE")]
    [InlineData(500, "", "Could not check for existence of user")]
    public void Answer_DecidesWhetherTheDeviceHasAnAccount(int status, string answer, string expected)
    {
        var path = $"/account/check/{Guid.NewGuid():N}";
        host.Backend.Script(path).Always(ScriptedAnswer.Text(answer, status));
        using var bed = new AuthBed(host.Backend, path.TrimStart('/'));
        bed.Start();
        string? outcome = null;

        bed.Service.HasAccount.Subscribe(found => outcome = found.ToString(), e => outcome = e.Message);
        bed.Pump(() => outcome is not null);

        Assert.Equal(expected, outcome);
        var request = host.Backend.Requests.To(path)[0];
        Assert.Equal("{\"env\":\"ANDROID\",\"deviceId\":\"install-1\",\"deviceAndroidId\":\"android-5\"}", JObject.Parse(request.BodyText).ToString(Newtonsoft.Json.Formatting.None));
        Assert.Equal("?guest_id=device-1", request.Query);
    }
}
