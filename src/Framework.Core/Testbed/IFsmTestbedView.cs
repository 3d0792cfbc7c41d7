using System.Collections;

namespace Framework.Fsm.V1.Impl.Utils;

/// <summary>The testbed's view: buttons in numbered slots that drive the chart under test, and sliders.</summary>
public interface IFsmTestbedView
{
    /// <summary>A button "DO: text" in the first free slot that completes the activity.</summary>
    void AddDoActivity(IFsmDoActivity activity, string text);

    void AddDoActivity(IFsmDoActivity activity, string text, int slot);

    /// <summary>A routine for a routine do activity that lasts until its button, in the first free slot, is pressed.</summary>
    IEnumerator AddRoutineDoActivity(string text);

    IEnumerator AddRoutineDoActivity(string text, int slot);

    /// <summary>A button labelled <paramref name="text"/> in the first free slot that runs the action.</summary>
    void AddAction(Action action, string text);

    /// <summary>A button in <paramref name="slot"/>, replacing what the slot held.</summary>
    void AddAction(Action action, string text, int slot);

    /// <summary>The lowest free slot; fails with "No free button slots" when there is none.</summary>
    int GetFreeButtonSlot();

    /// <summary>The slider at index <paramref name="id"/> of the scene's sliders.</summary>
    IFsmTestbedSlider GetSlider(int id);

    /// <summary>One button per event of the chart; only the first call has an effect.</summary>
    void AddFsmEvents();
}
