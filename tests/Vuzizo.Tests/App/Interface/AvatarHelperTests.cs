/*
 * Pins down when an avatar text counts as a guest's and how a built-in avatar is picked from a
 * list by index, through two static helpers that need no set-up.
 */
using Vuzizo.App.Utilities;

namespace Vuzizo.Tests.App.Interface;

public class AvatarHelperTests
{
    /// <summary>
    /// Case and digits decide here: upper-case HTTPS is not taken as a web address, avatar number 0
    /// does not count as built in, and the character before png need not be a dot.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData("  ", false)]
    [InlineData("Generic_1.png", true)]
    [InlineData("HTTPS://cdn.example/photo.png", true)]
    [InlineData("https://cdn.example/avatars/app_img_avatar_7.png", true)]
    [InlineData("https://cdn.example/avatars/app_img_avatar_0.png", false)]
    [InlineData("https://cdn.example/photo.png", false)]
    [InlineData("http://cdn.example/app_img_avatar_3xpng", true)]
    public void AGuestAvatar_IsAnyTextNotOnTheWeb_OrANumberedBuiltInAvatar(string? url, bool guest) =>
        Assert.Equal(guest, AvatarHelper.IsGuestAvatar(url));

    [Theory]
    [InlineData(0, "a")]
    [InlineData(1, "b")]
    [InlineData(2, null)]
    [InlineData(-1, null)]
    public void AGenericAvatar_IsTheEntryAtTheIndex_AndNonePastTheEnd(int index, string? expected)
    {
        Assert.Equal(expected, AvatarHelper.GetGenericAvatar(["a", "b"], index));
        Assert.Null(AvatarHelper.GetGenericAvatar([], 0));
        Assert.Null(AvatarHelper.GetGenericAvatar(null, 0));
    }
}
