namespace Vuzizo.Startup.Authentication;

/// <summary>The login providers' names, as stored in the preference record and sent with a token request; compared exactly.</summary>
public static class ThirdPartyTokenProvider
{
    public const string Amazon = "AMAZON";
    public const string Facebook = "FB";
    public const string Apple = "APPLE";
    public const string Google = "GOOGLE";
    public const string None = "NONE";
}
