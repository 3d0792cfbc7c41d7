using Vuzizo.Interface.Framework;

namespace Vuzizo.Inventory.Grant;

/// <summary>The controller of the ItemGrant screen; its flow comes with the screen.</summary>
public partial class ItemGrantUIViewController : UIViewController<ItemGrantUIView>;
