namespace Vuzizo.Interface.Widgets;

/// <summary>The item-grant screen's top-right panel: hidden above its resting place.</summary>
public sealed class ItemGrantTopRightElement : ItemGrantSideElement
{
    protected override float HideDirection => 1;
}
