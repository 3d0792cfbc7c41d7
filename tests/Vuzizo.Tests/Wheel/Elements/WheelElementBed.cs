using Vuzizo.Tests.Popups.Support;
using Vuzizo.Wheel;
using Vuzizo.Wheel.Elements;
using Vuzizo.Wheel.Screen;

namespace Vuzizo.Tests.Wheel.Elements;

/// <summary>The two wheels as the screen's template builds them, on a headless host whose frames run their tweens.</summary>
internal sealed class WheelElementBed
{
    public WheelElementBed()
    {
        Free = FortuneWheelWheelBuilder.Free(Popups.UiRoot.Node);
        Premium = FortuneWheelWheelBuilder.Premium(Popups.UiRoot.Node);
        // As a view's container does: every component of the wheels gets its services.
        foreach (var component in new[] { Free.Node, Premium.Node }.SelectMany(n => n.GetComponentsInChildren<Engine.UI.Scene.Component>()))
        {
            Popups.Container.Inject(component);
        }

        Free.Initialize();
        Premium.Initialize();
        Free.Apply(Slices(isFree: true));

        // Sounds play once the player has touched the window.
        Popups.Tap();
        Premium.Apply(Slices(isFree: false));
    }

    public PopupBed Popups { get; } = new PopupBed().Start();

    public FreeFortuneWheelElement Free { get; }

    public PremiumFortuneWheelElement Premium { get; }

    /// <summary>Ten slices with the slot ids 10 to 19 and 100 chips times the slot's place, packs on every third.</summary>
    public static List<FortuneWheelSliceModel> Slices(bool isFree, int count = FortuneWheelWheelBuilder.SliceCount) =>
        [.. Enumerable.Range(0, count).Select(i => new FortuneWheelSliceModel
        {
            Id = 10 + i,
            IsFree = isFree,
            ChipAmount = 100 * (i + 1),
            PackAmount = i % 3 == 0 ? 1 : 0,
            PackName = "pack_1",
            BackgroundName = "gold",
            ChipName = "double",
        })];

    public void Run(float seconds) => Popups.Run(seconds);

    /// <summary>An angle in [0, 360).</summary>
    public static float Wrap(float angle) => ((angle % 360) + 360) % 360;
}
