using System.Numerics;
using Engine.Injection;
using Engine.UI.Scene;
using Framework.Core.V1;

namespace Vuzizo.Interface.Widgets;

/// <summary>Scales an element by device class: one scale on phones, another on tablets and in the web build.</summary>
public sealed class UIScale : Component
{
    public float Phone { get; set; } = 1;

    public float TabletWeb { get; set; } = 1;

    [Inject]
    public IPlatformTypeSource? Platform { get; set; }

    /// <summary>Template validation: the same as enabling.</summary>
    public void OnValidate() => Apply();

    protected override void OnEnable() => Apply();

    private void Apply()
    {
        var scale = (Platform ?? throw new InvalidOperationException($"{this} has no platform to read the device class from.")).GetPlatformType() switch
        {
            PlatformType.Phone => Phone,
            PlatformType.Tablet or PlatformType.Web => TabletWeb,
            _ => (float?)null,
        };
        if (scale is not { } value)
        {
            Log.Warn("Undefined PlatformType in EditorPrefs!");
            return;
        }

        Transform.Scale = new Vector2(value);
    }
}
