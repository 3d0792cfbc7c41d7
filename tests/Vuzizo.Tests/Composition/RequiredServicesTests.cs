/*
 * Guards a table of view properties that must be injected, one row for each owner type and
 * property name. For a row, reflection finds the property and its InjectAttribute, and the booted
 * app's interface container resolves the property's type. The row passes when the attribute is
 * there, is not optional, and the container supplies a fitting service. The rows share one app
 * through the class fixture, since booting it for each would repeat the same work.
 */
using System.Reflection;
using Engine.Injection;
using Vuzizo.Lobby.Menu;
using Vuzizo.Shop.Offers;
using Vuzizo.Social.Profile.Editor;
using Vuzizo.Tests.Composition.Support;

namespace Vuzizo.Tests.Composition;

/// <summary>
/// Services the composed app always has are required by the views that use them, so that a test bed or an installer
/// that leaves one out fails at once with its name, instead of the view quietly showing less (no special offer, no
/// pack, no sound, no picture, no Facebook or Google avatar).
/// </summary>
public sealed class RequiredServicesTests(RequiredServicesTests.AtTheMenu app) : IClassFixture<RequiredServicesTests.AtTheMenu>
{
    /// <summary>
    /// A view's service belongs here when the composed app can resolve it without condition. The
    /// names come from nameof, so renaming a property breaks the build and does not leave a stale
    /// row. The generic leagues controller is listed closed over its view, because nameof and the
    /// lookup both need a concrete type here.
    /// </summary>
    public static TheoryData<Type, string> Members() => new()
    {
        { typeof(Vuzizo.Shop.Menu.SpecialOfferMenuFlow), nameof(Vuzizo.Shop.Menu.SpecialOfferMenuFlow.PaymentManager) },
        { typeof(SpecialOfferV2PopupUIViewController), nameof(SpecialOfferV2PopupUIViewController.PaymentSettings) },
        { typeof(SpecialOfferV2PopupUIViewController), nameof(SpecialOfferV2PopupUIViewController.OfferCollection) },
        { typeof(SpecialOfferTileUIElement), nameof(SpecialOfferTileUIElement.AudioManager) },
        { typeof(SpecialOfferTileUIElement), nameof(SpecialOfferTileUIElement.OfferCollection) },
        { typeof(SpecialOfferTileUIElement), nameof(SpecialOfferTileUIElement.SpriteAtlasManager) },
        { typeof(SpecialOfferV2ItemElement), nameof(SpecialOfferV2ItemElement.SpriteAtlasManager) },
        { typeof(PackElement), nameof(PackElement.SpriteAtlasManager) },
        { typeof(PlayerProfileEditAvatarUIElement), nameof(PlayerProfileEditAvatarUIElement.AssetManager) },
        { typeof(ProfileEditorPopupUIViewController), nameof(ProfileEditorPopupUIViewController.FacebookManager) },
        { typeof(ProfileEditorPopupUIViewController), nameof(ProfileEditorPopupUIViewController.GoogleManager) },
        { typeof(Vuzizo.Social.Buddies.SocialUIViewController), nameof(Vuzizo.Social.Buddies.SocialUIViewController.AssetManager) },
        { typeof(Vuzizo.Social.Gifting.GiftingUIViewController), nameof(Vuzizo.Social.Gifting.GiftingUIViewController.AssetManager) },
        { typeof(Vuzizo.Social.Inbox.InboxUIViewController), nameof(Vuzizo.Social.Inbox.InboxUIViewController.AssetManager) },
        { typeof(Vuzizo.Leagues.LeaguesUIViewController<Vuzizo.Leagues.LeaguesUIView>), nameof(Vuzizo.Leagues.LeaguesUIViewController<Vuzizo.Leagues.LeaguesUIView>.assetManager) },
        { typeof(Vuzizo.Leagues.LeaguesUIViewController<Vuzizo.Leagues.LeaguesUIView>), nameof(Vuzizo.Leagues.LeaguesUIViewController<Vuzizo.Leagues.LeaguesUIView>.analyticsManager) },
        { typeof(Vuzizo.Leagues.LeaguesTutorialViewController), nameof(Vuzizo.Leagues.LeaguesTutorialViewController.analyticsManager) },
        { typeof(Vuzizo.Wheel.Elements.FortuneWheelSliceElement), nameof(Vuzizo.Wheel.Elements.FortuneWheelSliceElement.SpriteAtlasManager) },
        { typeof(Vuzizo.Wheel.Elements.FortuneWheelSliceElement), nameof(Vuzizo.Wheel.Elements.FortuneWheelSliceElement.Localization) },
        { typeof(Vuzizo.Wheel.WinChance.FortuneWheelWinChanceElement), nameof(Vuzizo.Wheel.WinChance.FortuneWheelWinChanceElement.SpriteAtlasManager) },
        { typeof(Vuzizo.Wheel.WinChance.FortuneWheelWinChanceElement), nameof(Vuzizo.Wheel.WinChance.FortuneWheelWinChanceElement.Localization) },
        { typeof(Vuzizo.Social.Profile.Lists.UIPlayerProfileList), nameof(Vuzizo.Social.Profile.Lists.UIPlayerProfileList.ResourceManager) },
        { typeof(Vuzizo.Social.Profile.Lists.UIPlayerProfileList), nameof(Vuzizo.Social.Profile.Lists.UIPlayerProfileList.TemplateFactory) },
        { typeof(Vuzizo.Social.Profile.Lists.UIPlayerProfileTab), nameof(Vuzizo.Social.Profile.Lists.UIPlayerProfileTab.SharedResources) },
    };

    /// <summary>
    /// The test only inspects types and resolves services, so the rows can share the app and run in
    /// whatever order.
    /// </summary>
    [Theory]
    [MemberData(nameof(Members))]
    public void AServiceTheAppAlwaysHas_IsARequiredInjection(Type owner, string member)
    {
        // Finds public instance properties only, inherited ones included. A property made private
        // or static, or turned into a field, ends here with its name and not in a null reference
        // further down.
        var property = owner.GetProperty(member, BindingFlags.Public | BindingFlags.Instance)
            ?? throw new InvalidOperationException($"{owner.Name} has no property {member}.");

        var inject = property.GetCustomAttribute<InjectAttribute>();
        // Resolved by the property's declared type, the same type an injection would ask for. This
        // comes before the assertions, so a container that throws for an unbound type fails the
        // row first.
        var service = app.Bed.Interface.Resolve(property.PropertyType);

        // Null when the property has no inject attribute; it is checked first because the next
        // line reads Optional from it.
        Assert.NotNull(inject);
        // An optional injection would let the owner be built without the service, which is the
        // silent loss this table guards against.
        Assert.False(inject.Optional, $"{owner.Name}.{member} is an optional injection.");
        // Fails on null as well as on a wrong type, so it also covers a container that answers
        // with nothing.
        Assert.IsAssignableFrom(property.PropertyType, service);
    }

    /// <summary>The composed app booted to its menu once for the whole table.</summary>
    public sealed class AtTheMenu : IDisposable
    {
        /// <summary>
        /// Property initializers run before the constructor body, so Bed is already made when it is
        /// booted.
        /// </summary>
        public AtTheMenu() => Bed.BootToMenu();

        /// <summary>
        /// A getter with an initializer, so one bed is made and every read returns it.
        /// </summary>
        public CompositionBed Bed { get; } = new();

        /// <summary>
        /// xUnit disposes a class fixture after the last test of the class, so the app lives for
        /// the whole table.
        /// </summary>
        public void Dispose() => Bed.Dispose();
    }
}
