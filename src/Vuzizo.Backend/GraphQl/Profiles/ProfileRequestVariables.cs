namespace Vuzizo.Backend.GraphQl;

/// <summary>The variables of the profile load.</summary>
public class ProfileRequestVariables
{
    /// <summary>The players asked for, in order; empty in a new record.</summary>
    public List<string> userIds = [];
}
