namespace Vuzizo.Interface.Widgets;

/// <summary>A switch of the settings popup (sound, music, language, performance, personalised ads).</summary>
public sealed class SettingsSwitchButtonElement : AnimatedSwitchButtonElement
{
    public const string OnState = "On";
    public const string OffState = "Off";

    /// <summary>Takes the state silently and, while shown, jumps to the end of its animation.</summary>
    public void SetStateInstant(bool isPositive)
    {
        SetState(isPositive, isSilent: true);
        JumpTo(isPositive ? OnState : OffState);
    }

    protected override void OnEnable() => SetStateInstant(IsPositive);
}
