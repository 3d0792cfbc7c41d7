using Engine.Signals;

namespace Vuzizo.Interface.ViewModels;

/// <summary>The effect part of a visual effect's view model.</summary>
public interface IVisualEffectViewModel : IViewModel
{
    /// <summary>Raised by the effect's owner to close the effect.</summary>
    Signal CloseEvent { get; set; }
}
