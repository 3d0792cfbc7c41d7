using Vuzizo.Interface.Framework;

namespace Vuzizo.Progression.Collections;

/// <summary>The controller of the CollectionMyPacks screen; its flow comes with the screen.</summary>
public partial class CollectionMyPacksUIViewController : UIViewController<CollectionMyPacksUIView>;
