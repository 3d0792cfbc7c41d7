namespace Vuzizo.Tests.Social.Profile;

/// <summary>The own avatar's frame: an image without its picture would draw a plain square over the face.</summary>
public sealed class ProfileAvatarTests
{
    [Fact]
    public async Task A_frame_whose_picture_has_not_come_draws_nothing_over_the_face()
    {
        await using var bed = new ProfileBed();
        bed.OpenOwn();
        var avatar = bed.View.Parts.PlayerAvatar;

        // The bed's item atlas holds no frame pictures: the frame stays off rather than showing its blank fill.
        Assert.False(avatar.AvatarFrame!.Enabled && avatar.AvatarFrame.Sprite?.Name.StartsWith("White", StringComparison.Ordinal) == true,
            "The frame shows its blank fill over the face.");
        Assert.False(avatar.AvatarFrame.Enabled);
    }
}
