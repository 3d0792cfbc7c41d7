using Vuzizo.Interface.Framework;

namespace Vuzizo.Progression.Collections;

/// <summary>The controller of the CollectionAlbumSelection screen; its flow comes with the screen.</summary>
public partial class CollectionAlbumSelectionUIViewController : UIViewController<CollectionAlbumSelectionUIView>;
