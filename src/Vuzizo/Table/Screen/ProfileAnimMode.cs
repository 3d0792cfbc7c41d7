namespace Vuzizo.Table.Screen;

/// <summary>How the other seats move: slide in, jump out, or slide out and back in.</summary>
public enum ProfileAnimMode
{
    In = 0,
    Out = 1,
    OutIn = 2,
}
