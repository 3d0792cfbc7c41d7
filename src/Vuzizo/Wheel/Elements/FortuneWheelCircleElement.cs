using Engine.UI.Scene;

namespace Vuzizo.Wheel.Elements;

/// <summary>The base of the rim elements around a wheel.</summary>
public abstract class FortuneWheelCircleElement : Component;
