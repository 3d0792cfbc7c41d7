namespace Vuzizo.App.Flags;

/// <summary>The onboarding flags were replaced, or a flag already held was asked for again.</summary>
public sealed class OnboardingFlagsManagerUpdatedSignal;
