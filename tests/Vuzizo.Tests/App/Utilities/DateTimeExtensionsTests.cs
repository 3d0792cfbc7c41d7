/*
 * Pins the text forms that the time helpers produce: countdowns, unit lookups, daily windows and
 * French dates. Each test passes fixed values and compares the exact string or number, so none of
 * them depends on the current time. The two `ToTimer` forms take their texts from the shared fake,
 * while `ToTimerFormat` receives its labels from the caller.
 */
using Vuzizo.App.Utilities;
using Vuzizo.Tests.Support;

namespace Vuzizo.Tests.App.Utilities;

public class DateTimeExtensionsTests
{
    private readonly FakeTexts _texts = new();

    /// <summary>
    /// The type decides how many units appear, counted from the largest that is not zero. Short
    /// stops after two, so 1 day and 5 minutes gives "01d 00h" and the minutes are lost; Full and
    /// Bonus run down to the seconds. Leading zero units are dropped, but a zero span still shows
    /// "00s".
    /// </summary>
    [Theory]
    [InlineData(1, 0, 5, 0, TimerType.Short, "01d 00h")]
    [InlineData(1, 0, 5, 0, TimerType.Full, "01d 00h 05m 00s")]
    [InlineData(1, 0, 5, 0, TimerType.Bonus, "01d 00h 05m 00s")]
    [InlineData(0, 3, 0, 9, TimerType.Short, "03h 00m")]
    [InlineData(0, 3, 0, 9, TimerType.Full, "03h 00m 09s")]
    [InlineData(0, 0, 7, 9, TimerType.Short, "07m 09s")]
    [InlineData(0, 0, 0, 9, TimerType.Short, "09s")]
    [InlineData(0, 0, 0, 0, TimerType.Full, "00s")]
    [InlineData(12, 5, 30, 1, TimerType.Full, "12d 05h 30m 01s")]
    public void ToTimer_ShowsTheUnitsOfItsType(int days, int hours, int minutes, int seconds, TimerType type, string expected) =>
        Assert.Equal(expected, new TimeSpan(days, hours, minutes, seconds).ToTimer(type, _texts));

    /// <summary>
    /// Fractions are cut, not rounded: 59.9 stays "59s". From 60 on, two units are joined by " | ",
    /// so 3725 seconds is 1 hour, 2 minutes and 5 seconds and shows as "01h | 02m".
    /// </summary>
    [Theory]
    [InlineData(59.9f, "59s")]
    [InlineData(60f, "01m | 00s")]
    [InlineData(3725f, "01h | 02m")]
    [InlineData(86_399f, "23h | 59m")]
    [InlineData(86_400f, "01d | 00h")]
    [InlineData(3 * 86_400f + 7200f, "03d | 02h")]
    public void ToTimerOfSeconds_ShowsTheTwoLargestUnits(float seconds, string expected) =>
        Assert.Equal(expected, DateTimeExtensions.ToTimer(seconds, _texts));

    /// <summary>
    /// A size of 0 prints all four units, zeros included. Otherwise the size is the number of
    /// units, starting at the largest non-zero one but early enough to fill the size: 7 seconds at
    /// size 2 gives "00m:07s". With `useZero` the count starts at the days even when they are zero,
    /// which hides the 5 minutes in the last row.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 5, 7, 2, false, "05m:07s")]
    [InlineData(1, 2, 0, 0, 2, false, "01d:02h")]
    [InlineData(0, 0, 0, 7, 2, false, "00m:07s")]
    [InlineData(0, 0, 5, 7, 0, false, "00d:00h:05m:07s")]
    [InlineData(0, 3, 0, 7, 0, false, "00d:03h:00m:07s")]
    [InlineData(0, 0, 5, 0, 1, false, "05m")]
    [InlineData(0, 0, 5, 7, 2, true, "00d:00h")]
    public void ToTimerFormat_IncludesUnitsUpToItsSize(int days, int hours, int minutes, int seconds, int size, bool useZero, string expected)
    {
        var span = new TimeSpan(days, hours, minutes, seconds);

        Assert.Equal(expected, span.ToTimerFormat(["d", "h", "m", "s"], size, useZero, ":", useMonospace: false, 0));
    }

    /// <summary>
    /// The monospace tag encloses the digits but not the label, and a null label leaves the bare
    /// number in place instead of dropping the unit.
    /// </summary>
    [Fact]
    public void ToTimerFormat_WrapsDigitsForMonospace_AndSkipsAnAbsentLabel() =>
        Assert.Equal(
            "<mspace=0.6>05</mspace>m <mspace=0.6>07</mspace>",
            new TimeSpan(0, 0, 5, 7).ToTimerFormat(["d", "h", "m", null], 2, false, " ", useMonospace: true, 0.6f));

    /// <summary>
    /// Indexes 0 to 4 run from days to milliseconds, and each unit of the span has a different
    /// value, so a mixed-up index shows. An index outside that range gives -1 and does not throw.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(2, 3)]
    [InlineData(3, 4)]
    [InlineData(4, 5)]
    [InlineData(5, -1)]
    [InlineData(-1, -1)]
    public void GetTimeValue_ReadsTheUnitOfAnIndex(int index, int expected) =>
        Assert.Equal(expected, DateTimeExtensions.GetTimeValue(new TimeSpan(1, 2, 3, 4, 5), index));

    /// <summary>
    /// Both ends belong to the window. A start later than the end means the window crosses
    /// midnight, so 23:30 and 05:00 both lie in 22:00 to 06:00; equal ends cover the whole day.
    /// </summary>
    [Theory]
    [InlineData("23:30", "22:00", "06:00", true)]
    [InlineData("05:00", "22:00", "06:00", true)]
    [InlineData("22:00", "22:00", "06:00", true)]
    [InlineData("06:00", "22:00", "06:00", true)]
    [InlineData("12:00", "22:00", "06:00", false)]
    [InlineData("06:01", "22:00", "06:00", false)]
    [InlineData("12:00", "08:00", "20:00", true)]
    [InlineData("07:59", "08:00", "20:00", false)]
    [InlineData("20:01", "08:00", "20:00", false)]
    [InlineData("00:00", "09:00", "09:00", true)]
    [InlineData("13:17", "09:00", "09:00", true)]
    public void IsBetween_TestsTheTimeOfDayAgainstADailyWindow(string time, string start, string end, bool expected)
    {
        var date = new DateTime(2026, 3, 14).Add(TimeSpan.Parse(time));

        Assert.Equal(expected, date.IsBetween(TimeSpan.Parse(start), TimeSpan.Parse(end)));
    }

    /// <summary>
    /// Day, month and hour are all single digits here, so the zero padding is tested too.
    /// </summary>
    [Fact]
    public void FrenchDatesAndTimes_HaveTheirFixedForm()
    {
        var date = new DateTime(2026, 3, 4, 7, 5, 0);

        Assert.Equal(("04.03.2026", "07:05"), (date.ToShortDateStringLocalized("fr"), date.ToShortTimeStringLocalized("fr")));
    }
}
