using Vuzizo.Interface.Framework;

namespace Vuzizo.Progression.Inventory;

/// <summary>The view of the Inventory screen; its template, widgets and transitions come with the screen.</summary>
public partial class InventoryUIView : UIView;
