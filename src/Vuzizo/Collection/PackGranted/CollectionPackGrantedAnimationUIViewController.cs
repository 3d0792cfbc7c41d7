using Vuzizo.Interface.Framework;

namespace Vuzizo.Collection.PackGranted;

/// <summary>The controller of the pack-granted animation; its flow comes with the screen.</summary>
public partial class CollectionPackGrantedAnimationUIViewController : UIViewController<CollectionPackGrantedAnimationUIView>;
