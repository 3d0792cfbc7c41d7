using Engine.Injection;
using Engine.UI.Scene;

namespace Vuzizo.Interface.Theming.Swaps;

/// <summary>
/// A component that changes its node's look with the theme: once injected it listens to the swapper and swaps at once
/// to the current theme, so that a template made in the middle of a tournament comes up in the tournament look.
/// </summary>
public abstract class Swapper : Component
{
    private SpriteSwapper? _spriteSwapper;

    /// <summary>The swapper this component follows, once injected.</summary>
    protected SpriteSwapper? SpriteSwapper => _spriteSwapper;

    /// <summary>Takes the swapper (the container calls it on injection; code-built templates may call it themselves).</summary>
    [Inject]
    public void Initialize(SpriteSwapper spriteSwapper)
    {
        ArgumentNullException.ThrowIfNull(spriteSwapper);
        if (_spriteSwapper is not null)
        {
            _spriteSwapper.UpdateEvent -= Swap;
        }

        _spriteSwapper = spriteSwapper;
        _spriteSwapper.UpdateEvent += Swap;
        Swap(spriteSwapper, new UpdateArgs(spriteSwapper.Theme, spriteSwapper.TournamentCardBack));
    }

    /// <summary>Changes the look for the theme in <paramref name="args"/>.</summary>
    public abstract void Swap(SpriteSwapper sender, UpdateArgs args);

    protected override void OnDestroy()
    {
        if (_spriteSwapper is not null)
        {
            _spriteSwapper.UpdateEvent -= Swap;
            _spriteSwapper = null;
        }
    }
}
