namespace Vuzizo.Integrations.Amazon;

/// <summary>The Login with Amazon failed at its token step.</summary>
public sealed class AmazonManagerLoginErrorSignal;
