namespace Vuzizo.Integrations.Google;

/// <summary>Whether a Play Games sign-in may show its dialogue.</summary>
public enum SignInInteractivity
{
    CanPromptAlways = 0,
    NoPrompt = 1,
}
