using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.GraphQl;

/// <summary>The players of the profile load.</summary>
public class ProfileResponseUserList
{
    /// <summary>The players found, in the order the backend gives them.</summary>
    public List<PLUser>? users;
}
