using Vuzizo.Interface.Framework;

namespace Vuzizo.Progression.Collections;

/// <summary>The controller of the CollectionDuplicates screen; its flow comes with the screen.</summary>
public partial class CollectionDuplicatesUIViewController : UIViewController<CollectionDuplicatesUIView>;
