using Vuzizo.Interface.Framework;

namespace Vuzizo.Progression.Collections;

/// <summary>The view of the CollectionAlbumSelection screen; its template, widgets and transitions come with the screen.</summary>
public partial class CollectionAlbumSelectionUIView : UIView;
