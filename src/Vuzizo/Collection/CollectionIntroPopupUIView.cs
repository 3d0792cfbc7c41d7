using Vuzizo.Interface.Framework;

namespace Vuzizo.Collection;

/// <summary>The view of the CollectionIntroPopup screen; its template, widgets and transitions come with the screen.</summary>
public partial class CollectionIntroPopupUIView : UIView;
