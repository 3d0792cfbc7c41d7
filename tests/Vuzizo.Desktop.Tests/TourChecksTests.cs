/*
 * Runs sample log lines through `TourChecks.IsFault` and compares each verdict with the one
 * expected. `Lines` supplies the pairs, and xUnit runs the theory once per pair, so a wrong
 * verdict fails under its own line. A new kind of line is covered by adding a row, without
 * touching the test method.
 */
namespace Vuzizo.Desktop.Tests;

/// <summary>The tours' log check tells the loaders' missing-picture warnings and a refused tween kill from the harmless lines.</summary>
public sealed class TourChecksTests
{
    /// <summary>
    /// The harmless rows matter as much as the faults: one is itself a warning, and its
    /// `LoadAvatarFrame` begins like the faulty `LoadAvatar`, so neither the word "Warning" nor
    /// that shared beginning is enough to decide.
    /// </summary>
    public static TheoryData<string, bool> Lines => new()
    {
        { "[12.300] Warning: ## LoadIcon ## exception: no picture at Tournament", true },
        { "[12.300] Warning: SocialUIView ## LoadAvatar ## exception: no picture at https://media.example/a.png", true },
        { "[20.100] Warning: ## LoadRewardBoxAsset ## dup_pack_1.png not found.", true },
        { "[20.100] Warning: ## SetAvatar ## Could not load avatar frame => af_gold_mr.png", true },
        { "[20.100] Warning: LoaderImageElement ## Could not load the picture sticker_1_3: 404", true },
        { "[20.100] Warning: SpecialEventManager ## Then: Sprite download failed! SpriteId: Icon, Url: x, Exception: y", true },
        { "[20.100] Warning: PlayerPictures ## refused picture address (only https on the media host): http://x/a.png", true },
        { "[29.626] Warning: TweenExtension ## Could not kill the tween Sequence! Error: Kill was called on a Sequence inside a sequence; control the sequence instead.", true },
        { "[19.499] Warning: InventoryTileElement ## Undefined category for item! Name: xp_booster_60, Category: ", true },
        { "[9.000] Warning: ## LoadAvatarFrame ## User has no active avatarFrame: user-5001", false },
        { "[9.000] test: shop chips 150500", false },
        { "[9.000] test: inbox row Tournament results", false },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void ALine_IsAFault_OnlyWhenItTellsOne(string line, bool fault) => Assert.Equal(fault, TourChecks.IsFault(line));
}
