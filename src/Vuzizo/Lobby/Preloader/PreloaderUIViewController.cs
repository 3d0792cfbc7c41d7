using System.Collections;
using System.Numerics;
using Engine.Injection;
using Engine.Resources;
using Framework.Core.V1;
using Newtonsoft.Json;
using Vuzizo.App.Configuration;
using Vuzizo.App.Constants;
using Vuzizo.App.Preloader;
using Vuzizo.Interface.Atlases;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Localization;

namespace Vuzizo.Lobby.Preloader;

/// <summary>
/// The loading screen's controller: it starts the start-up's loading pass, shows how many of its steps are done with
/// each step's line, loads the atlases the menu needs and then the interface scene, raising its own two steps.
/// </summary>
public sealed class PreloaderUIViewController : UIViewController<PreloaderUIView>
{
    private int completeCount;
    private List<string> locales = [];

    [Inject]
    public IPreloaderManager PreloaderManager { get; set; } = null!;

    [Inject]
    public SpriteAtlasManager SpriteAtlasManager { get; set; } = null!;

    [Inject]
    public ILocalizationManager Localization { get; set; } = null!;

    [Inject]
    public IResources Resources { get; set; } = null!;

    [Inject]
    public IInterfaceSceneLoad InterfaceScene { get; set; } = null!;

    public IReadOnlyList<string> Locales => locales;

    public int CompleteCount => completeCount;

    public override void Initialize()
    {
        base.Initialize();
        PreloaderManager.Reset(AppConstant.PreloaderFlagStartup);
        completeCount = BitOperations.PopCount((uint)PreloaderManager.CompleteFlag);
        locales = LoadLocales(Localization.GetLanguageCode());
        view.Show(true);
        view.StartRoutine(Setup());
        ShowProgress();
    }

    public void OnPreloaderManagerFlagChanged() => ShowProgress();

    public void OnPreloaderManagerReset()
    {
        view.SetFill(0);
        ShowProgress();
    }

    /// <summary>The bar to the share of steps done, then creeping towards the next; the line of the step reached.</summary>
    public void ShowProgress()
    {
        var current = BitOperations.PopCount((uint)PreloaderManager.CurrentFlag);
        var next = Math.Min(current + 1, completeCount);
        var total = Math.Max(completeCount, 1);
        view.AnimateFill((float)current / total, () =>
        {
            if (next != current)
            {
                view.AnimateFillContinues((float)next / total);
            }
        });
        view.LoadingTextElement?.SetText(locales.Count == 0 ? string.Empty : locales[Math.Clamp(current - 1, 0, locales.Count - 1)]);
    }

    private IEnumerator Setup()
    {
        yield return null;
        var atlases = SpriteAtlasManager;
        var pending = AppConstant.SpriteAtlasPreloadMayorIds.ToList();
        foreach (var tag in AppConstant.SpriteAtlasPreloadMayorIds)
        {
            atlases.LoadAsync(tag, 0, () => pending.Remove(tag));
        }

        // An atlas the manager has given up on counts as done: the app goes on without its pictures.
        while (pending.Any(tag => !atlases.HasGivenUp(tag)))
        {
            yield return null;
        }

        PreloaderManager.SetFlag(PreloaderFlag.SpriteAtlases);
        var loaded = false;
        InterfaceScene.Load(() => loaded = true);
        while (!loaded)
        {
            yield return null;
        }

        PreloaderManager.SetFlag(PreloaderFlag.Game);
        foreach (var tag in AppConstant.SpriteAtlasPreloadMinorIds)
        {
            atlases.LoadAsync(tag);
        }
    }

    /// <summary>The step lines in French for "fr", in English otherwise; none, with an error, without the resource.</summary>
    private List<string> LoadLocales(string? language)
    {
        var text = Resources.Load<TextAsset>(AppConstant.PathPreloaderLocalizationConfig)?.Text;
        PreloaderLocalizationConfig? config = null;
        if (!string.IsNullOrEmpty(text))
        {
            try
            {
                config = JsonConvert.DeserializeObject<PreloaderLocalizationConfig>(text);
            }
            catch (JsonException e)
            {
                Log.Error($"PreloaderUIViewController ## Preloader localization config is not valid: {e.Message}");
            }
        }

        if (config is null)
        {
            Log.Error("PreloaderUIViewController ## Preloader localization config is missing!");
            return [];
        }

        return config.Locales.Select(l => language == "fr" ? l.French : l.English).ToList();
    }
}
