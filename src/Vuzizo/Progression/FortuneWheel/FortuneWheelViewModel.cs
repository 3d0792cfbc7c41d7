/*
 * Ties the FortuneWheel view id to its view and controller types and adds no parameters.
 */
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Progression.FortuneWheel;

/// <summary>Opens the FortuneWheel screen.</summary>
public class FortuneWheelViewModel : ViewModel<FortuneWheelUIView, FortuneWheelUIViewController>
{
    public override ViewId Id => ViewId.FortuneWheel;
}
