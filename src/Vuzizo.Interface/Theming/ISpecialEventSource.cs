namespace Vuzizo.Interface.Theming;

/// <summary>Where the current special event comes from (the app's special-event manager answers it).</summary>
public interface ISpecialEventSource
{
    /// <summary>The special event running now, or none.</summary>
    ISpecialEvent? Current { get; }
}
