namespace Vuzizo.Integrations.Helpshift;

/// <summary>The support account's settings, a configuration asset of the build at "Configurations/Helpshift/HelpshiftConfig".</summary>
public sealed record HelpshiftConfig(string AppIdAndroid, string AppIdIOS, string AppKey, string DomainName)
{
    public override string ToString() => $"HelpshiftConfig {{ AppIdAndroid = {AppIdAndroid}, DomainName = {DomainName}, key withheld }}";
}
