/*
 * Pairs the wheel's view with its controller for `ViewManager.Create`.
 */
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Wheel;

/// <summary>Opens the FortuneWheel screen.</summary>
public class FortuneWheelViewModel : ViewModel<FortuneWheelUIView, FortuneWheelUIViewController>
{
    /// <summary>
    /// `DailyBonusMenuButton.ReturnsFrom` lists this same id.
    /// </summary>
    public override ViewId Id => ViewId.FortuneWheel;
}
