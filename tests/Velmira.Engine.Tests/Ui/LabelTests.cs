/*
 * Checks how labels wrap, balance, shrink, colour and type out their text. Layout is read from
 * PreferredHeight, where a line takes 1.25 times the font size, and drawing is read from the
 * bounds that Ink finds for a colour.
 */
using SkiaSharp;
using Velmira.Engine.Text;
using Velmira.Engine.Ui;

namespace Velmira.Engine.Tests.Ui;

public sealed class LabelTests : UiTest
{
    [Theory]
    [InlineData("silk satin lace", 1000, 1)]
    [InlineData("silk satin lace", 260, 3)]
    [InlineData("silk\n\nlace", 1000, 3)]
    [InlineData("漂亮的连衣裙", 305, 2)]
    [InlineData("连衣裙。好看", 305, 3)] // The full stop may not begin a line, so it takes a character with it.
    [InlineData("", 100, 1)]
    public void WrapsAtSpacesAndBetweenChineseCharacters(string text, float width, int lines)
    {
        var label = Place<Label>(0, 0, width, 100);
        (label.Text, label.FontSize) = (text, 100);
        // At size 100 a line is 125 high. Blank lines count, and empty text still takes one line.
        Assert.Equal(lines * 125, label.PreferredHeight);
    }

    [Fact]
    public void ABalancedLabelEvensItsLinesInsteadOfLeavingAWordAlone()
    {
        var label = Place<Label>(100, 200, 1000, 300);
        (label.Text, label.FontSize) = ("silk satin lace", 80);
        // Makes the label just wide enough for three words, so the fourth added below falls alone
        // onto a second line.
        label.UiRect.Size = label.UiRect.Size with { X = label.PreferredWidth + 20 };
        label.Text = "silk satin lace tulle";
        float greedy = Ink(SKColors.White).Width;

        label.Balanced = true;
        Assert.Equal(2 * 100, label.PreferredHeight);
        // The widest line shrinks once a word moves down from it, but two lines cannot share the
        // text in much less than half the width.
        Assert.InRange(Ink(SKColors.White).Width, greedy * 0.5f, greedy * 0.8f);
    }

    [Theory]
    [InlineData("海风和悠长的假期。清凉一夏。", 9)] // Evened out, the first line would end inside the word 假期.
    [InlineData("漂亮的连衣裙好看又便宜", 6)] // With no stop to end at, the lines are simply evened out.
    public void ABalancedChineseLabelEndsItsFirstLineAtAStopWithinReach(string text, int firstLine)
    {
        var label = Place<Label>(100, 200, 1000, 300);
        (label.Text, label.FontSize, label.Balanced) = (text, 100, true);
        Assert.Equal(2 * 125, label.PreferredHeight);
        // A Chinese character is as wide as the font size, so nine give at most 900. The ink may
        // fall short by up to one character because a stop fills just part of its square.
        Assert.InRange(Ink(SKColors.White).Width, firstLine * 100 - 100, firstLine * 100);
    }

    [Fact]
    public void DrawsTaggedColoursChineseAndAnOutlineAroundThem()
    {
        var label = Place<Label>(200, 200, 1000, 300);
        (label.Text, label.FontSize) = ("I<color=#FF0000>裙</color>I", 200);
        label.Outline = new TextStroke(new Color(0, 0, 1), 12);

        var (white, red, blue) = (Ink(SKColors.White), Ink(SKColors.Red), Ink(SKColors.Blue));
        Assert.Equal("I裙I", label.PlainText);
        Assert.InRange(red.Width, 160, 200);
        Assert.True(white.Left < red.Left && red.Right < white.Right);
        // The outline reaches its full 12 beyond the letters.
        Assert.Equal(white.Left - 12, blue.Left, 3f);
        Assert.InRange(Vector2.Distance(white.Center, label.UiRect.WorldRect.Center), 0, 5);
    }

    [Fact]
    public void ShrinksRatherThanCutAWordAndTypesWithoutMovingLetters()
    {
        var label = Place<Label>(200, 200, 300, 400);
        (label.Text, label.FontSize) = ("Wardrobe", 120);
        Assert.True(label.Overflows);
        // Setting a smallest size is what lets the label shrink from 120 until the word fits its
        // 300.
        label.MinFontSize = 36;
        var whole = Ink(SKColors.White);
        Assert.InRange(whole.Width, 260, 300);

        var typing = label.Typewrite("Wardrobe", 4);
        // At 4 letters a second, 1.05 seconds shows four of the eight, with a little to spare past
        // the fourth.
        Host.Run(1.05f);
        // The left edge matches the whole word's, so the letters are laid out as if all were
        // there; centring the part typed so far would shift them.
        Assert.Equal(whole.Left, Ink(SKColors.White).Left);
        Assert.InRange(Ink(SKColors.White).Width, 100, 190);
        typing.Complete();
        Assert.Equal(whole, Ink(SKColors.White));
    }
}
