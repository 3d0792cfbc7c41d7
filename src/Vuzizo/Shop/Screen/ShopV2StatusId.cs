namespace Vuzizo.Shop.Screen;

/// <summary>The shop screen's animation status.</summary>
public enum ShopV2StatusId
{
    Basis = 0,
    Grant = 1,
    Intro = 2,
    Reset = 3,
}
