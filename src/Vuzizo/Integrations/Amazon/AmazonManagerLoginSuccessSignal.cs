namespace Vuzizo.Integrations.Amazon;

/// <summary>The Login with Amazon succeeded.</summary>
public sealed class AmazonManagerLoginSuccessSignal;
