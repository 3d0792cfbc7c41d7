namespace Vuzizo.Integrations.Amazon;

/// <summary>The player logged out of Amazon.</summary>
public sealed class AmazonManagerLogoutSignal;
