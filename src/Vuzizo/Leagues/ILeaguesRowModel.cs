using Engine.Signals;

namespace Vuzizo.Leagues;

/// <summary>A row model of the leagues lists: the row bound to it redraws on every change it raises.</summary>
public interface ILeaguesRowModel
{
    Signal OnPropertyChange { get; }
}
