using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.GraphQl;

/// <summary>
/// The answer of the "/banned" endpoint: of <see cref="AllUserData"/> only <c>me.userId</c> and <c>me.profile.name</c>
/// are filled.
/// </summary>
public class LoadBannedUserDataResponse
{
    public AllUserData? data;

    public List<ErrorResponse>? errors;
}
