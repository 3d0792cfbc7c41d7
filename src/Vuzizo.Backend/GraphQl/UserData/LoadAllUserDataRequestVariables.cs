namespace Vuzizo.Backend.GraphQl;

/// <summary>The variables of the all-user-data query.</summary>
public class LoadAllUserDataRequestVariables
{
    /// <summary>The shop's device environment; the operation sets the running platform's before sending.</summary>
    public string? shopDeviceEnv = "ANDROID";
}
