namespace Vuzizo.Integrations.Adjust;

/// <summary>What the attribution SDK starts with.</summary>
public sealed record AdjustConfig(string AppToken, AdjustEnvironment Environment, bool AllowSuppressLogLevel, AdjustAppSecret? AppSecret, AdjustLogLevel LogLevel)
{
    /// <summary>The secret stays out of any log line that prints the configuration.</summary>
    public override string ToString() =>
        $"AdjustConfig {{ AppToken = {AppToken}, Environment = {Environment}, AllowSuppressLogLevel = {AllowSuppressLogLevel}, AppSecret = {(AppSecret is null ? "none" : "(withheld)")}, LogLevel = {LogLevel} }}";
}
