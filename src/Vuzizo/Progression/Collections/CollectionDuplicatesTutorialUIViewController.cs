using Vuzizo.Interface.Framework;

namespace Vuzizo.Progression.Collections;

/// <summary>The controller of the CollectionDuplicatesTutorial screen; its flow comes with the screen.</summary>
public partial class CollectionDuplicatesTutorialUIViewController : UIViewController<CollectionDuplicatesTutorialUIView>;
