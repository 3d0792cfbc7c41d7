namespace Vuzizo.App.DeepLinks;

/// <summary>The query keys the actions read (<c>event</c> is defined, but no action reads it).</summary>
public enum DeepLinkActionParameterId
{
    Basis = 0,
    CompleteAction = 1,
    Count = 2,
    Event = 3,
    Value = 4,
}
