using Engine.Signals;

namespace Vuzizo.Social.Buddies.Shared;

/// <summary>A list row's model: the row bound to it refreshes on every change it raises.</summary>
public interface IRowModel
{
    Signal OnPropertyChange { get; }
}
