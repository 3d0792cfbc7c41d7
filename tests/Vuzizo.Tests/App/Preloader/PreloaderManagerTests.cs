/*
 * Checks the preloader's bookkeeping: which loading steps are wanted, which are done, and whether
 * the loading screen is visible. The constructor records the four preloader signals as words in
 * one list, so a test can drive a pass from Reset through SetFlag to Hide and compare the order of
 * what was fired. A new preloader is visible without a call to Show.
 */
using Engine.Signals;
using Vuzizo.App.Constants;
using Vuzizo.App.Preloader;

namespace Vuzizo.Tests.App.Preloader;

public class PreloaderManagerTests
{
    private readonly SignalBus _bus = new();
    private readonly List<string> _fired = [];
    private readonly PreloaderManager _preloader;

    public PreloaderManagerTests()
    {
        _bus.DeclareSignal<PreloaderManagerFlagChangedSignal>();
        _bus.DeclareSignal<PreloaderManagerResetSignal>();
        _bus.DeclareSignal<PreloaderManagerShowSignal>();
        _bus.DeclareSignal<PreloaderManagerHideSignal>();
        _bus.Subscribe<PreloaderManagerFlagChangedSignal>(_ => _fired.Add("flag"));
        _bus.Subscribe<PreloaderManagerResetSignal>(_ => _fired.Add("reset"));
        _bus.Subscribe<PreloaderManagerShowSignal>(_ => _fired.Add("show"));
        _bus.Subscribe<PreloaderManagerHideSignal>(_ => _fired.Add("hide"));
        _preloader = new PreloaderManager(_bus);
    }

    /// <summary>
    /// The three steps together make up the minimum set, so the current and complete flags end
    /// equal. Setting Account twice changes no bit, yet the signal fires again.
    /// </summary>
    [Fact]
    public void ALoadingPass_CollectsItsSteps_AndABitSetTwiceStillFires()
    {
        Assert.True(_preloader.IsVisible);
        _preloader.Reset(AppConstant.PreloaderFlagMinimum);
        _preloader.SetFlag(PreloaderFlag.Account);
        _preloader.SetFlag(PreloaderFlag.Account);
        _preloader.SetFlag(PreloaderFlag.AssetManagerOnlineInitialize | PreloaderFlag.LocalizationManagerInitialize);
        _preloader.Hide();

        Assert.Equal((AppConstant.PreloaderFlagMinimum, AppConstant.PreloaderFlagMinimum), (_preloader.CompleteFlag, _preloader.CurrentFlag));
        Assert.False(_preloader.IsVisible);
        Assert.Equal(["reset", "flag", "flag", "flag", "hide"], _fired);
    }

    [Fact]
    public void AResetStartsAgainFromNothing()
    {
        // This bit must not survive the Reset that follows.
        _preloader.SetFlag(PreloaderFlag.Game);
        _preloader.Reset(AppConstant.PreloaderFlagAccountDelete);
        _preloader.Show();

        Assert.Equal((AppConstant.PreloaderFlagAccountDelete, PreloaderFlag.None, true), (_preloader.CompleteFlag, _preloader.CurrentFlag, _preloader.IsVisible));
    }

    /// <summary>
    /// As bits, 81 is 64 + 16 + 1; 83 adds 2, 85 adds 4, and 249 adds 128 + 32 + 8. Renumbering a
    /// flag in a way that moves one of these sums fails here.
    /// </summary>
    [Fact]
    public void TheNamedSets_HaveTheirValues() =>
        Assert.Equal((249, 81, 83, 85), ((int)AppConstant.PreloaderFlagStartup, (int)AppConstant.PreloaderFlagMinimum, (int)AppConstant.PreloaderFlagAccountDelete, (int)AppConstant.PreloaderFlagAccountDeleteRevoke));
}
