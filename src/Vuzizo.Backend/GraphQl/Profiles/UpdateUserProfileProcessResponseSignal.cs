namespace Vuzizo.Backend.GraphQl;

/// <summary>The server answered the profile update; listeners read what they need from the raw answer.</summary>
public sealed class UpdateUserProfileProcessResponseSignal
{
    public UpdateUserProfileProcessResponseSignal(string responseString) => ResponseString = responseString;

    public string ResponseString { get; }
}
