namespace Vuzizo.App.Manager;

/// <summary>What the app manager needs of the sprite swapper: every themed sprite refreshed for the variant in use.</summary>
public interface IThemedSprites
{
    void ForceUpdate();
}
