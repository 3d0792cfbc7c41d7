namespace Vuzizo.Table.Screen;

/// <summary>Where the other seats stand: at home or moved out of the table.</summary>
public enum PlayerPositionEnum
{
    In = 0,
    Out = 1,
}
