using Engine.Injection;
using Engine.Signals;
using Vuzizo.App.Storage;
using Vuzizo.Interface.Atlases;
using Vuzizo.Interface.Localization;

namespace Vuzizo.Social.Buddies.Shared;

/// <summary>
/// A cell of a list of players (buddies, requests, opponents, gift senders and receivers): the atlases of its default
/// avatar, the player's name as the app shows it (a guest's in the current language), and its buttons' signals, each
/// raised with the model the cell shows.
/// </summary>
public abstract class PlayerCell<TModel> : SocialCell<TModel>
    where TModel : class, IRowModel
{
    [Inject]
    public SpriteAtlasManager? Atlases { get; set; }

    [Inject]
    public ILocalizationManager? Texts { get; set; }

    /// <summary>The player's name as shown: a guest name in the current language, any other as it stands.</summary>
    protected string PlayerName(string? name) => Texts is null ? name ?? string.Empty : AccountUtils.GetUserName(name, Texts);

    /// <summary>Raises <paramref name="signal"/> with the model shown; a cell without one raises nothing.</summary>
    protected void Raise(Signal<TModel> signal)
    {
        ArgumentNullException.ThrowIfNull(signal);
        if (Model is { } model)
        {
            signal.Invoke(model);
        }
    }
}
