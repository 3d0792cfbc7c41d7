namespace Vuzizo.App.Flags;

/// <summary>The feature flags were replaced.</summary>
public sealed class FeatureFlagManagerChangedSignal;
