
namespace Vuzizo.Interface.Theming.Swaps;

/// <summary>In the special-event theme shows the event's picture of <see cref="SpecialEventSprite"/>; otherwise swaps as <see cref="SpriteRawSwap"/>.</summary>
public sealed class SpriteRawSpecialEventSwap : SpriteRawSwap
{
    public SpecialEventSpriteId SpecialEventSprite { get; set; }

    public override void Swap(SpriteSwapper sender, UpdateArgs args)
    {
        if (args.Theme != ThemeType.SpecialEvent)
        {
            base.Swap(sender, args);
            return;
        }

        if (Image is { } image)
        {
            image.Sprite = sender.GetSpecialEventSprite(SpecialEventSprite);
        }
    }
}
