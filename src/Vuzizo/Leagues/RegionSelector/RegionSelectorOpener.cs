using Vuzizo.App.Ports;
using Vuzizo.Interface.Framework;

namespace Vuzizo.Leagues.RegionSelector;

/// <summary>The region selector as the profile screen opens it: on the leagues manager's region, with the profile as its cause.</summary>
public sealed class RegionSelectorOpener(ILeaguesManager leagues, ViewManager views) : IRegionSelector
{
    private readonly ILeaguesManager _leagues = leagues ?? throw new ArgumentNullException(nameof(leagues));
    private readonly ViewManager _views = views ?? throw new ArgumentNullException(nameof(views));

    public void OpenFromProfile(Action onClosed) => _views.Create(new LeaguesRegionSelectorUIViewModel
    {
        initialRegionId = _leagues.GetRegion(),
        updateCause = LeaguesRegionSelectorUIViewModel.UpdateCauseProfile,
        onCloseAction = onClosed,
    });
}
