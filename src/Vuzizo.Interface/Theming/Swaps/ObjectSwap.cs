
namespace Vuzizo.Interface.Theming.Swaps;

/// <summary>Shows its node only for the types of <see cref="ShowOnType"/>, or hides it for those of <see cref="HideOnType"/>; with both set the second decides.</summary>
public sealed class ObjectSwap : Swapper
{
    public List<ThemeType> ShowOnType { get; } = [];

    public List<ThemeType> HideOnType { get; } = [];

    public override void Swap(SpriteSwapper sender, UpdateArgs args)
    {
        if (ShowOnType.Count > 0)
        {
            Node.SetActive(ShowOnType.Contains(args.Theme));
        }

        if (HideOnType.Count > 0)
        {
            Node.SetActive(!HideOnType.Contains(args.Theme));
        }
    }
}
