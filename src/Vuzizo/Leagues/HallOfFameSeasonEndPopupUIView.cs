using Vuzizo.Interface.Framework;

namespace Vuzizo.Leagues;

/// <summary>The view of the HallOfFameSeasonEndPopup screen; its template, widgets and transitions come with the screen.</summary>
public partial class HallOfFameSeasonEndPopupUIView : UIView;
