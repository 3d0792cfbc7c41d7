using Vuzizo.Interface.Framework;

namespace Vuzizo.Inventory.Grant;

/// <summary>The view of the ItemGrant screen; its template, widgets and transitions come with the screen.</summary>
public partial class ItemGrantUIView : UIView;
