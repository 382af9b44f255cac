/*
 * Checks SplitText1: the space stays before the break, and a single word splits at 7 / 2 = 3
 * letters.
 */
namespace Velmira.Game.Tests.Tasks;

public class BriefTipTests
{
    [Theory]
    [InlineData("Sweet and romantic", "Sweet and \nromantic")]
    [InlineData("Evening", "Eve\nning")]
    public void ALongRequirementBreaksAtTheFirstWordEndPastItsMiddle(string text, string broken) =>
        Assert.Equal(broken, TaskInfoUI2TipItem.SplitText1(text));
}
