using System.Text.RegularExpressions;

namespace Vuzizo.Integrations.Adjust;

/// <summary>
/// The settings of the attribution account that a build is made with: the app token and the app secret. Nothing of
/// it is compiled into the program; a build without it has no valid token, and the SDK is then never started.
/// </summary>
public sealed partial record AdjustAccount(string AppToken, AdjustAppSecret? AppSecret)
{
    public static readonly AdjustAccount None = new(string.Empty, null);

    /// <summary>An app token is 12 lower-case letters and digits.</summary>
    public bool HasValidAppToken => AppTokenFormat().IsMatch(AppToken ?? string.Empty);

    public override string ToString() => $"AdjustAccount {{ AppToken = {AppToken}, AppSecret = {(AppSecret is null ? "none" : "(withheld)")} }}";

    [GeneratedRegex("^[a-z0-9]{12}$", RegexOptions.CultureInvariant)]
    private static partial Regex AppTokenFormat();
}
