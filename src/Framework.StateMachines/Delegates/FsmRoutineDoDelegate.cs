using System.Collections;

namespace Framework.Fsm.V1;

/// <summary>A routine do action that receives the current event and its do-activity instance.</summary>
public delegate IEnumerator FsmRoutineDoDelegate(IFsmRoutineDoDelegateArgs args);
