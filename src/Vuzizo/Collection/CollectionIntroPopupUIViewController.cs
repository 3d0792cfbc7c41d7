using Vuzizo.Interface.Framework;

namespace Vuzizo.Collection;

/// <summary>The controller of the CollectionIntroPopup screen; its flow comes with the screen.</summary>
public partial class CollectionIntroPopupUIViewController : UIViewController<CollectionIntroPopupUIView>;
