using Engine.UI.Scene;

namespace Vuzizo.Interface.Widgets;

/// <summary>A marker some scroll views' templates carry; it has no behaviour.</summary>
public sealed class VuzizoScrollbarFixer8 : Component;
