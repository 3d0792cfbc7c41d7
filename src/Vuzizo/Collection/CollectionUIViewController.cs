using Vuzizo.Interface.Framework;

namespace Vuzizo.Collection;

/// <summary>The controller of the Collections screen; its flow comes with the screen.</summary>
public partial class CollectionUIViewController : UIViewController<CollectionUIView>;
