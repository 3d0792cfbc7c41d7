/*
 * Checks the player's account: what it copies from synchronised data, when it announces a change,
 * and how it derives paying status, readiness and the kept picture. The constructor puts a signal
 * bus into a container and injects the account from it, and each announcement lands in a list the
 * tests can count. xUnit builds a new instance for each test, so no account or signal carries
 * over.
 */
using Engine.Drawing;
using Engine.Injection;
using Engine.Signals;
using Engine.UI.Sprites;
using Vuzizo.Accounts;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Tests.Accounts;

public class AccountTests
{
    private readonly SignalBus _bus = new();
    private readonly List<AccountUpdatedSignal> _updates = [];
    private readonly Account _account;

    public AccountTests()
    {
        _bus.DeclareSignal<AccountUpdatedSignal>();
        // Subscribed before the account is made, so an announcement raised during injection would
        // be counted too.
        _bus.Subscribe<AccountUpdatedSignal>(_updates.Add);
        var container = new DiContainer();
        container.Bind<SignalBus>().FromInstance(_bus);
        _account = new Account();
        container.Inject(_account);
    }

    [Fact]
    public void SynchronisingWithData_CopiesThePlayersBranch_AndAnnouncesItOnce()
    {
        _account.SyncWithData(new PelorinUserData
        {
            userId = "user-1",
            profile = new ProfileResponseData { name = "Camille", avatarURL = "app_img_avatar_2", avatarUrlBackup = "Generic_1.png" },
            customerServiceUserCategories = ["whale"],
        });
        // Synchronising with null must keep the values just copied and announce nothing, which is
        // why one update is expected from two calls.
        _account.SyncWithData(null);

        Assert.Equal(("user-1", "Camille", "app_img_avatar_2", "Generic_1.png"), (_account.PelorinId, _account.Name, _account.AvatarUrl, _account.AvatarUrlBackup));
        Assert.Equal(UserPayTypeId.PayingUser, _account.UserPayTypeId);
        Assert.Single(_updates);
        // Copying the id from synchronised data does not make the account ready; SetUserId does.
        Assert.False(_account.IsReady);
    }

    [Theory]
    [InlineData(new[] { "DOLPHIN" }, UserPayTypeId.PayingUser)]
    [InlineData(new[] { "NEWBIE", "super_whale" }, UserPayTypeId.PayingUser)]
    [InlineData(new[] { "NEWBIE" }, UserPayTypeId.NonPayingUser)]
    [InlineData(new string[0], UserPayTypeId.NonPayingUser)]
    [InlineData(null, UserPayTypeId.NonPayingUser)]
    public void TheCategories_TellAPayingUser_WithoutRegardToCase(string[]? categories, UserPayTypeId expected)
    {
        // One paying category among others is enough, as in NEWBIE with super_whale. Null passes
        // through as null here, yet the account must still expose a list.
        _account.SetStatistics(categories?.ToList());

        Assert.Equal(expected, _account.UserPayTypeId);
        Assert.NotNull(_account.CustomerServiceUserCategories);
    }

    [Fact]
    public void TheUserId_MakesTheAccountReady()
    {
        _account.SetUserId("user-2");

        Assert.Equal(("user-2", true), (_account.PelorinId, _account.IsReady));
    }

    [Fact]
    public void ANewAvatarReference_DropsTheLoadedPicture_AndTheSameOneKeepsIt()
    {
        var picture = new Sprite("avatar", new SpriteTexture("avatar", 4, 4));
        _account.AvatarUrl = "app_img_avatar_1";
        _account.SetAvatar(picture);

        // Assigning an equal address must not count as a change, or the loaded picture would be
        // lost for nothing.
        _account.AvatarUrl = "app_img_avatar_1";
        Assert.Same(picture, _account.LargeAvatar);

        _account.AvatarUrl = "app_img_avatar_2";
        Assert.Null(_account.LargeAvatar);
    }

    [Fact]
    public void AnXpChange_KeepsTheAddedXpAndTheLevelUpApart_ThoughTheyComeInTheOtherOrder()
    {
        // The values fit together: 40 + 70 reaches 110, the level takes 100, and 10 remain.
        // AddedXp, LeveledUp and LevelUpReward follow the six level figures, and as the numbers
        // differ, a swapped pair would show.
        var change = new XpChanged(3, 40, 100, 4, 10, 120, 70, true, 500);

        Assert.Equal((3L, 40L, 100L, 4L, 10L, 120L), (change.PreviousLevel, change.PreviousXp, change.PreviousXpForLevelUp, change.NewLevel, change.NewXp, change.NewXpForLevelUp));
        Assert.Equal((70L, true, 500L), (change.AddedXp, change.LeveledUp, change.LevelUpReward));
    }
}
