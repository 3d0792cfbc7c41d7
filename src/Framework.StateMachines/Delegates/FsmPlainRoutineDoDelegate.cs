using System.Collections;

namespace Framework.Fsm.V1;

/// <summary>A routine do action that receives its do-activity instance.</summary>
public delegate IEnumerator FsmPlainRoutineDoDelegate(IFsmRoutineDoActivity activity);
