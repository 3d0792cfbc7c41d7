using Vuzizo.Interface.Framework;

namespace Vuzizo.Wheel;

/// <summary>The view of the FortuneWheel screen; its template, widgets and transitions come with the screen.</summary>
public partial class FortuneWheelUIView : UIView;
