namespace Vuzizo.App.Features.Menu;

/// <summary>The shop's video bonus, whose waiting the menu's shop button tells with its badge.</summary>
public interface IVideoBonus
{
    /// <summary>Rewarded adverts are supported, the video bonus can be claimed now and the shop's catalogue offers it.</summary>
    bool IsWaiting { get; }
}
