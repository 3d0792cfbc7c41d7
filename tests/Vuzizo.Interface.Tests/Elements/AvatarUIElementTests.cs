/*
 * Shows an avatar frame through the real SpriteAtlasManager, fed by a fake built-in source with a
 * small Item atlas. SetAvatarFrame asks for a picture that arrives only when the host's frames
 * tick the manager, so each test runs frames before it looks at the image. The outcome is read
 * from the name of the sprite, or from the host's warnings when no picture is found.
 */
using Engine.Hosting;
using Engine.Logging;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Atlases;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Tests;
using Vuzizo.Interface.Tests.Support;

namespace Vuzizo.Interface.Tests.Elements;

public sealed class AvatarUIElementTests
{
    private readonly HeadlessHost _host = new();
    private readonly SpriteAtlasManager _atlases;

    public AvatarUIElementTests()
    {
        var builtIn = new FakeAddressables();
        // There is deliberately no avatar_frame_brown_big here: the last test needs a default that
        // the atlas lacks.
        builtIn.Assets["Item.spriteatlas"] = Support.Atlases.Of("Item", "avatar_frame_green_big", "avatar_frame_brown_med", "af_gold_high", "af_gold_med");
        _atlases = new SpriteAtlasManager(new FakeAssetManager("assets"), builtIn);
        _host.Loop.AddTickable(_atlases);
    }

    /// <summary>
    /// Everything the element uses is assigned before SetAvatarFrame is called, because type and
    /// size decide which picture is asked for.
    /// </summary>
    private AvatarUIElement Avatar(AvatarUIElementDefaultType type, bool big)
    {
        var node = new Node("avatar");
        var avatar = node.AddComponent<AvatarUIElement>();
        avatar.AvatarFrame = node.AddComponent<Image>();
        avatar.SpriteAtlasManager = _atlases;
        avatar.DefaultType = type;
        avatar.IsBig = big;
        return avatar;
    }

    /// <summary>
    /// Carries one picture name for each size, with the extension that the atlas manager drops when
    /// it searches.
    /// </summary>
    private static AvatarFrameItem Gold() => new("af_gold", "af_gold_high.png", "af_gold_med.png");

    /// <summary>
    /// Three kinds of item lead to the default picture: the name af_default, null and an empty
    /// name. Only then does the colour matter; the gold rows change the colour and still get gold,
    /// with the size choosing between high and med.
    /// </summary>
    public static TheoryData<AvatarFrameItem?, AvatarUIElementDefaultType, bool, string> Frames => new()
    {
        { new AvatarFrameItem("af_default"), AvatarUIElementDefaultType.Green, true, "avatar_frame_green_big" },
        { null, AvatarUIElementDefaultType.Brown, false, "avatar_frame_brown_med" },

        // The inventory's record when the player wears no frame: no name.
        { new AvatarFrameItem(""), AvatarUIElementDefaultType.Brown, false, "avatar_frame_brown_med" },
        { Gold(), AvatarUIElementDefaultType.Brown, true, "af_gold_high" },
        { Gold(), AvatarUIElementDefaultType.Green, false, "af_gold_med" },
    };

    [Theory]
    [MemberData(nameof(Frames))]
    public void The_equipped_frame_or_the_default_of_the_elements_colour_and_size_comes_from_the_item_atlas(
        AvatarFrameItem? frame, AvatarUIElementDefaultType type, bool big, string expected)
    {
        var avatar = Avatar(type, big);

        avatar.SetAvatarFrame(frame);
        // The atlas is not loaded until a frame ticks its manager, so the sprite could not be set
        // without these.
        _host.Frames(3);

        Assert.Equal(expected, avatar.AvatarFrame!.Sprite?.Name);
    }

    [Fact]
    public void An_unknown_default_colour_falls_back_to_green_and_a_missing_picture_is_logged()
    {
        // 7 is no member of the enum, so no configured default matches it.
        var odd = Avatar((AvatarUIElementDefaultType)7, big: true);
        var missing = Avatar(AvatarUIElementDefaultType.Brown, big: true);

        odd.SetAvatarFrame(null);
        missing.SetAvatarFrame(null);
        _host.Frames(3);

        Assert.Equal("avatar_frame_green_big", odd.AvatarFrame!.Sprite?.Name);
        // The known colour does not fall back to green when its picture is missing: the image
        // stays empty and a warning names the picture.
        Assert.Null(missing.AvatarFrame!.Sprite);
        var warnings = _host.Messages.Where(m => m.Type == LogType.Warning).Select(m => m.Text).ToList();
        Assert.Contains("## ShowRegularAvatar ## Could not found any config for default avatar ... Using green.", warnings);
        Assert.Contains("## SetAvatar ## Could not load avatar frame => avatar_frame_brown_big.png", warnings);
    }
}
