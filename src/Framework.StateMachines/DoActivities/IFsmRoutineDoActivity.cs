namespace Framework.Fsm.V1;

/// <summary>A routine do activity: it completes when its routine ends.</summary>
public interface IFsmRoutineDoActivity : IFsmBaseDoActivity
{
}
