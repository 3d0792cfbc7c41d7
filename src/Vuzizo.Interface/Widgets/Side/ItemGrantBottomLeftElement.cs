namespace Vuzizo.Interface.Widgets;

/// <summary>The item-grant screen's bottom-left panel: hidden below its resting place.</summary>
public sealed class ItemGrantBottomLeftElement : ItemGrantSideElement
{
    protected override float HideDirection => -1;
}
