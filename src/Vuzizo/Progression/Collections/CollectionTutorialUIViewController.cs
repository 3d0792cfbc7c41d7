using Vuzizo.Interface.Framework;

namespace Vuzizo.Progression.Collections;

/// <summary>The controller of the CollectionTutorial screen; its flow comes with the screen.</summary>
public partial class CollectionTutorialUIViewController : UIViewController<CollectionTutorialUIView>;
