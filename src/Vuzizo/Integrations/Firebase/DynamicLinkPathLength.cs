namespace Vuzizo.Integrations.Firebase;

/// <summary>How long the path of a short dynamic link is.</summary>
public enum DynamicLinkPathLength
{
    Default = 0,
    Short = 1,
    Unguessable = 2,
}
