namespace Vuzizo.Managers.Flags;

/// <summary>The feature flags were replaced.</summary>
public sealed class FeatureFlagManagerChangedSignal;
