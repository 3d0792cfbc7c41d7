namespace Vuzizo.App.DeepLinks;

/// <summary>The query keys that run something: <c>action</c> and <c>open</c>.</summary>
public enum DeepLinkCommandId
{
    Action = 0,
    Open = 1,
}
