/*
 * Checks the duration formats, which fill character arrays of fixed length. Unused places hold
 * zero-width spaces, so a label shows no gap and no rest of an earlier text. Visible turns them
 * into underscores to make them comparable.
 */
namespace Vantorra.Game.Tests;

public class DurationFormatTests
{
    /// <summary>
    /// The length follows the token: 9 characters with ":" and 8 with an empty one. Negative time
    /// is shown as zero. 3725 seconds are 1 hour, 2 minutes and 5 seconds.
    /// </summary>
    [Theory]
    [InlineData(59, ":", false, "_____0:59")]
    [InlineData(59, "", true, "____0059")]
    [InlineData(-5, ":", true, "____00:00")]
    [InlineData(3725, ":", true, "_01:02:05")]
    [InlineData(360_000, ":", false, "100:_0:_0")]
    [InlineData(3_599_999, ":", true, "999:59:59")]
    public void TheShortFormFillsTheArrayThatItAsksFor(int seconds, string token, bool padded, string expected)
    {
        char[] characters = new char[TimeServiceHelper.GetFormatTimeShortCharArrayLength(token)];

        TimeServiceHelper.FormatTimeShortNonAlloc(seconds, characters, token, padded);

        Assert.Equal(expected, Visible(new string(characters)));
    }

    [Theory]
    [InlineData(59, "0m 59s", "_0m 59s")]
    [InlineData(3600, "1h 0m", "_1h _0m")]
    [InlineData(262_801, "3d 1h", "003d _1h")]
    [InlineData(86_399_999, "999d 23h", "999d 23h")]
    public void TheTwoUnitFormLeavesNothingOfALongerTextBehind(int seconds, string text, string shown)
    {
        using var app = new HeadlessApp();
        var label = new Label();
        // Leaves a longer text with long unit names in the label, which the next call has to cover
        // completely.
        label.SetFormattedTimeAsText(TimeSpan.FromDays(100), "", "days", "hours");

        label.SetFormattedTimeAsText(seconds, "Ends in ");

        Assert.Equal("Ends in " + shown, Visible(label.Text));
        Assert.Equal(text, DateUtilities.FormatTime(seconds));
    }

    [Fact]
    public void WhatDoesNotFitIsRefused()
    {
        // 3,600,000 seconds are 1000 hours, one digit more than the three places for hours. The
        // array of 8 below is one too short, and 86,400,000 seconds are 1000 days.
        Assert.Throws<ArgumentException>(() => DateUtilities.FormatTimeShortNonAlloc(3_600_000, new char[9]));
        Assert.Throws<ArgumentException>(() => DateUtilities.FormatTimeShortNonAlloc(1, new char[8]));
        Assert.Throws<ArgumentException>(() => DateUtilities.FormatTimeNonAlloc(86_400_000, new char[20], "d", "h", "m", "s", false));
    }

    static string Visible(string text) => text.Replace(TimeServiceHelper.ZERO_WIDTH_SPACE_CHAR, '_');
}
