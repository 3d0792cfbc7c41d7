using Vuzizo.Interface.Framework;

namespace Vuzizo.Collection.PackGranted;

/// <summary>The view of the animation that shows a pack won during a game; its template, widgets and transitions come with the screen.</summary>
public partial class CollectionPackGrantedAnimationUIView : UIView;
