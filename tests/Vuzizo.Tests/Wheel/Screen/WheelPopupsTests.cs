/*
 * Opens the win-chance popup through the popup manager on the wheel screen's bed and reads its
 * rows, then checks how a rules video's address is put together. Bonuses must be set before the
 * popup is created, since its rows come from the golden wheel's slots.
 */
using Vuzizo.Lobby.RulesPopup;
using Vuzizo.Wheel;
using Vuzizo.Wheel.WinChance;

namespace Vuzizo.Tests.Wheel.Screen;

/// <summary>The win-chance popup over the golden wheel's slots, and the address of the rules videos.</summary>
public class WheelPopupsTests
{
    private readonly WheelScreenBed _bed = new();

    [Fact]
    public void The_win_chances_list_each_slot_with_its_chance_chips_and_look()
    {
        _bed.Bonuses(freeWait: 3600);

        _bed.Popups.Manager.Create(new FortuneWheelWinChancePopupViewModel());
        _bed.Popups.Run(1f);

        var rows = _bed.Popups.View<FortuneWheelWinChancePopupUIView>().Elements;
        Assert.Equal(10, rows.Count);
        Assert.Equal("10 %", rows[0].ChanceTextElement.Text!.Text);
        // Slot i carries 100 * (i + 1) chips, so the first row shows 100 and the tenth 1000,
        // proving the order too.
        Assert.Equal((100d, 1000d), (rows[0].ChipAmount, rows[9].ChipAmount));
        Assert.All(rows, r => Assert.Equal(FortuneWheelWinChanceElement.StateChipsLayer, r.GetStateLayer()));
    }

    [Fact]
    public void Without_a_golden_wheel_the_popup_closes_and_a_list_of_another_length_leaves_the_rows_unfilled()
    {
        _bed.Bonuses(premium: false);
        _bed.Popups.Manager.Create(new FortuneWheelWinChancePopupViewModel());
        _bed.Popups.Run(1f);
        Assert.DoesNotContain(_bed.Popups.Views, v => v is FortuneWheelWinChancePopupUIView);

        _bed.Bonuses();
        _bed.Popups.Manager.Create(new FortuneWheelWinChancePopupViewModel());
        _bed.Popups.Run(1f);
        var view = _bed.Popups.View<FortuneWheelWinChancePopupUIView>();
        // One model against ten rows: the lengths differ, so nothing is written and row 0 keeps
        // its 100 chips and chance of 10.
        view.Apply([new FortuneWheelWinChanceModel { Chance = 50, ChipAmount = 7 }]);
        Assert.Equal((100d, 10f), (view.Elements[0].ChipAmount, view.Elements[0].Chance));
        Assert.Equal(FortuneWheelWinChanceElement.StateNoneLayer, new FortuneWheelWinChanceElement().GetStateLayer());
    }

    /// <summary>
    /// A media value that already has a scheme, even http, is kept as it is; only the bare host
    /// gets https.
    /// </summary>
    [Theory]
    [InlineData("media.example.com", "/instruction_videos/rules_vuzizo_fr.webm", "https://media.example.com/instruction_videos/rules_vuzizo_fr.webm")]
    [InlineData("http://media.example.com", "/instruction_videos/rules_coinche_fr.webm", "http://media.example.com/instruction_videos/rules_coinche_fr.webm")]
    [InlineData("https://cdn.example.com", "/instruction_videos/rules_vuzizo_fr.mp4", "https://cdn.example.com/instruction_videos/rules_vuzizo_fr.mp4")]
    public void A_rules_video_lies_on_the_media_server_with_https_put_before_a_bare_address(string media, string path, string url) =>
        Assert.Equal(url, GameModeTutorialPopupUIViewController.VideoUrl(media, path));
}
