using System.Collections;

namespace Framework.Fsm.V1;

/// <summary>A routine do action without arguments; its do activity completes when the routine ends.</summary>
public delegate IEnumerator FsmPlainRoutineDelegate();
