using Vuzizo.Interface.Widgets;

namespace Vuzizo.Social.Profile.Lists;

/// <summary>A tab manager that keeps the last name filter and applies it to the active player tab.</summary>
public sealed class UIPlayerProfileTabManager : UITabManager
{
    private string? filterString;

    public override void SetActiveTab(int index, bool isPlayerClick)
    {
        base.SetActiveTab(index, isPlayerClick);
        if (filterString is not null && ActiveTab is UIPlayerProfileTab tab)
        {
            tab.FilterContent(filterString);
        }
    }

    public void FilterActiveTab(string text)
    {
        filterString = text ?? string.Empty;
        if (IsInitialized && ActiveTab is UIPlayerProfileTab tab)
        {
            tab.FilterContent(filterString);
        }
    }
}
