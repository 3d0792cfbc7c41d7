using Vuzizo.Interface.Framework;

namespace Vuzizo.Progression.Collections;

/// <summary>The controller of the Collections screen; its flow comes with the screen.</summary>
public partial class CollectionUIViewController : UIViewController<CollectionUIView>;
