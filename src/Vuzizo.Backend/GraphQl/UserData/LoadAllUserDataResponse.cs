using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.GraphQl;

/// <summary>The answer to the all-user-data query.</summary>
public class LoadAllUserDataResponse
{
    public AllUserData? data;

    public List<ErrorResponse>? errors;
}
