using System.Numerics;
using Engine.UI.Scene;

namespace Vuzizo.Interface.Elements;

/// <summary>
/// Chooses one of three device layouts for a template: the chosen layout's background is shown, the others' hidden,
/// and the container takes the layout's scale. The template calls <see cref="Validate"/> when it is built.
/// </summary>
public sealed class LayoutSwitcher : Component
{
    public const int LayoutCount = 3;

    private LayerData[] _deviceLayouts = NewLayouts();

    /// <summary>Always three entries: a shorter or longer array is resized to three.</summary>
    public LayerData[] DeviceLayouts
    {
        get => _deviceLayouts;
        set => _deviceLayouts = Resize(value);
    }

    public LayoutType ActiveType { get; set; }

    public LayoutType Prev { get; private set; }

    public Node? ContainerTarget { get; set; }

    public LayerData? Active { get; private set; }

    /// <summary>What the template's validation does: keeps three layouts and, when the type changed, switches to it.</summary>
    public void Validate()
    {
        _deviceLayouts = Resize(_deviceLayouts);
        if (ActiveType != Prev)
        {
            SetActiveLayer(ActiveType);
            Prev = ActiveType;
        }
    }

    /// <summary>Picks the first layout of <paramref name="type"/>, hides the other layouts' backgrounds and applies the pick.</summary>
    public void SetActiveLayer(LayoutType type)
    {
        Active = _deviceLayouts.FirstOrDefault(l => l.TypeName == type);
        foreach (var layout in _deviceLayouts.Where(l => l.TypeName != type))
        {
            layout.BackgroundSprite?.SetActive(false);
        }

        if (Active is not null)
        {
            Activate();
        }
    }

    /// <summary>Gives the container the active layout's scale and shows its background.</summary>
    public void Activate()
    {
        if (ContainerTarget is null || Active is null)
        {
            return;
        }

        ContainerTarget.Transform.Scale = new Vector2(Active.Scale);
        Active.BackgroundSprite?.SetActive(true);
    }

    private static LayerData[] NewLayouts() =>
        [new() { TypeName = LayoutType.Phone }, new() { TypeName = LayoutType.Tablet }, new() { TypeName = LayoutType.Web }];

    private static LayerData[] Resize(LayerData[]? layouts)
    {
        var resized = new LayerData[LayoutCount];
        for (var i = 0; i < LayoutCount; i++)
        {
            resized[i] = layouts is not null && i < layouts.Length ? layouts[i] : new LayerData { TypeName = (LayoutType)i };
        }

        return resized;
    }
}
