using Vuzizo.Interface.Framework;

namespace Vuzizo.Progression.Collections;

/// <summary>The view of the CollectionMyPacks screen; its template, widgets and transitions come with the screen.</summary>
public partial class CollectionMyPacksUIView : UIView;
