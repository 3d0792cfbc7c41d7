using Engine.UI.Scene;

namespace Vuzizo.Table.Chips;

/// <summary>A chip change with a known cause is coming: where on screen it comes from or goes to, and whether the chips fly under it.</summary>
public sealed record ChipsAnchorChanged(RectTransform? Anchor, UIChipsAnimation AnimationType, bool ParentToAnchor);
