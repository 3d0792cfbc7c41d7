/*
 * Builds bearer tokens that differ only in their data and in the user id carried as prn.
 */
using Framework.Communication.V1;

namespace Vuzizo.Tests.Startup.Support;

internal static class Tokens
{
    public static Token Make(string data, string userId = "u-1") => new("Bearer", 3600, data, 1000, new AccessToken { prn = userId });
}
