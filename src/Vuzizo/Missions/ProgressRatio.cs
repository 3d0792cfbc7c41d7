namespace Vuzizo.Missions;

/// <summary>How full a progress bar is, from 0 to 1; a goal of 0 or less asks for nothing, so it is full.</summary>
internal static class ProgressRatio
{
    public static float Of(long progress, long goal) =>
        goal <= 0 ? 1f : (float)Math.Clamp((double)progress / goal, 0d, 1d);
}
