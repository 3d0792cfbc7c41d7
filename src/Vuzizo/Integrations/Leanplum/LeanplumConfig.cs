namespace Vuzizo.Integrations.Leanplum;

/// <summary>The Leanplum app's keys, a configuration asset of the build at "Configurations/Leanplum/LeanplumConfig"; the client starts with the app id and the production key.</summary>
public sealed record LeanplumConfig(string AppId, string DevelopmentKey, string ProductionKey)
{
    public override string ToString() => $"LeanplumConfig {{ AppId = {AppId}, keys withheld }}";
}
