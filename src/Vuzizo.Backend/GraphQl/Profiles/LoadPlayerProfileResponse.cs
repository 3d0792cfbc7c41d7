namespace Vuzizo.Backend.GraphQl;

/// <summary>The answer to the profile load.</summary>
public class LoadPlayerProfileResponse
{
    public ProfileResponseUserList? data;
}
