/*
 * Ties the view and controller types together under the PiggyBank view id.
 */
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.PiggyBank;

/// <summary>Opens the PiggyBank screen.</summary>
public class PiggyBankUIViewModel : ViewModel<PiggyBankUIView, PiggyBankUIViewController>
{
    public override ViewId Id => ViewId.PiggyBank;
}
