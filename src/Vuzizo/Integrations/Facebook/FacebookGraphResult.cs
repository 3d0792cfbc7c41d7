namespace Vuzizo.Integrations.Facebook;

/// <summary>The SDK's answer to a Graph request: an error text or none, the answer's text, and the answer read as a dictionary when it is one.</summary>
public sealed record FacebookGraphResult(string? Error, string? RawResult, IDictionary<string, object?>? ResultDictionary);
