/*
 * Passes the player's actions in the region popup on as three signals and offers methods that
 * change what the popup shows; it decides nothing about the region itself. Build has to come
 * before Initialize, which reads the parts, sets the starting state and hooks the widgets. After
 * that the rows come in through UpdateSelectionList and the choice through ShowSelectedRegion, and
 * Dispose unhooks the widgets.
 */
using Engine.Logging;
using Engine.Signals;
using Vuzizo.Interface.Framework;
using Vuzizo.Leagues.RegionList;

namespace Vuzizo.Leagues.RegionSelector;

/// <summary>
/// The region selector's view: the list of regions, the chosen region's name with its label, the confirm button
/// (usable once a region is chosen), the close button (hidden until the controller allows it) and the input blocker.
/// </summary>
public class LeaguesRegionSelectorUIView : UIView, IBuiltView<LeaguesRegionSelectorParts>
{
    public const string EnableCloseButtonLog = "## EnableCloseButton ##";

    private ViewParts<LeaguesRegionSelectorParts> _parts;

    public LeaguesRegionSelectorParts Parts => _parts.Of(this);

#pragma warning disable IDE1006 // The documented names.
    public Signal<LeaguesRegionSelectorListItemModel> onRegionSelected { get; } = new();

    public Signal onRegionConfirmed { get; } = new();

    public Signal onClosePopup { get; } = new();
#pragma warning restore IDE1006

    public bool IsInputBlocked => Parts.InputBlocker.ActiveSelf;

    public bool IsCloseButtonShown => Parts.CloseButtonContainer.ActiveSelf;

    /// <summary>
    /// Also false when the confirm element has no button.
    /// </summary>
    public bool IsConfirmEnabled => Parts.ConfirmButton.Button?.Interactable ?? false;

    public void Build(LeaguesRegionSelectorParts parts) => _parts.Set(parts, this);

    public override void Initialize()
    {
        base.Initialize();
        var p = Parts;
        // From here on the popup starts with no name, label, usable confirm button or close
        // button; ShowSelectedRegion and EnableCloseButton bring them in. The input blocker is
        // left as it was built.
        SetConfirmInteractable(false);
        p.SelectedRegion.SetText(string.Empty);
        p.SelectedRegionLabel.Node.SetActive(false);
        // The handlers are named methods, not lambdas, because Dispose has to hand the same ones
        // to RemoveListener.
        p.RegionSelectorList.onItemSelectedEvent.AddListener(RaiseRegionSelected);
        p.ConfirmButton.Button?.OnClick.AddListener(RaiseRegionConfirmed);
        p.CloseButton.Button?.OnClick.AddListener(RaiseClosePopup);
        p.CloseButtonContainer.SetActive(false);
    }

    public void EnableCloseButton()
    {
        EngineConsole.Log(EnableCloseButtonLog);
        Parts.CloseButtonContainer.SetActive(true);
    }

    /// <summary>Starts the list on its first use, then shows <paramref name="rows"/> in it.</summary>
    public void UpdateSelectionList(IList<LeaguesRegionSelectorListItemModel> rows)
    {
        var list = Parts.RegionSelectorList;
        if (!list.IsInitialized)
        {
            list.Initialize();
        }

        list.SetItems(rows);
    }

    /// <summary>
    /// A tap on a row does not lead here by itself: it only raises onRegionSelected, and the name,
    /// its label and the confirm button change once this is called.
    /// </summary>
    public void ShowSelectedRegion(string regionName)
    {
        Parts.SelectedRegion.SetText(regionName);
        Parts.SelectedRegionLabel.Node.SetActive(true);
        SetConfirmInteractable(true);
    }

    public void EnableUserInput() => Parts.InputBlocker.SetActive(false);

    public void DisableUserInput() => Parts.InputBlocker.SetActive(true);

    /// <summary>Hides with the transition; the view's object goes once hidden.</summary>
    public override void Escape() => HideAndDestroy();

    public override void Dispose()
    {
        // A view disposed before Build has no parts to read, so the unhooking is skipped while the
        // base class is still disposed.
        if (_parts.IsBuilt)
        {
            var p = Parts;
            p.RegionSelectorList.onItemSelectedEvent.RemoveListener(RaiseRegionSelected);
            p.ConfirmButton.Button?.OnClick.RemoveListener(RaiseRegionConfirmed);
            p.CloseButton.Button?.OnClick.RemoveListener(RaiseClosePopup);
        }

        base.Dispose();
    }

    private void SetConfirmInteractable(bool value)
    {
        if (Parts.ConfirmButton.Button is { } button)
        {
            button.Interactable = value;
        }
    }

    private void RaiseRegionSelected(LeaguesRegionSelectorListItemModel row) => onRegionSelected.Invoke(row);

    private void RaiseRegionConfirmed() => onRegionConfirmed.Invoke();

    private void RaiseClosePopup() => onClosePopup.Invoke();
}
