using Vuzizo.Interface.Framework;

namespace Vuzizo.Progression.Inventory;

/// <summary>The controller of the Inventory screen; its flow comes with the screen.</summary>
public partial class InventoryUIViewController : UIViewController<InventoryUIView>;
