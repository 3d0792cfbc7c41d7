namespace Vuzizo.Interface.Widgets;

/// <summary>The base of the main menu's corner and booster panels: a side element like any other.</summary>
public class MenuSideElement : SideElement;
