using Vuzizo.Interface.Framework;

namespace Vuzizo.Popups.Celebration;

/// <summary>The view of the CelebrationVisualEffect screen; its template, widgets and transitions come with the screen.</summary>
public partial class CelebrationVisualEffectUIView : UIView;
