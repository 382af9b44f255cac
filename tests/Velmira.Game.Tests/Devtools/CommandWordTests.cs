/*
 * Checks how the console turns a typed word into the type of a command's parameter, using real
 * ParameterInfo objects taken by reflection from a sample method.
 */
using System.Reflection;
using DevConsole = Velmira.Game.Devtools.Console;

namespace Velmira.Game.Tests;

public class CommandWordTests
{
    /// <summary>
    /// Serves through its signature alone, and Parameter picks from it by position, so the order of
    /// the parameters must match the indexes in the cases.
    /// </summary>
    private static void Sample(int whole, float real, bool flag, string text, DateTime other) { }

    private static ParameterInfo Parameter(int index) =>
        typeof(CommandWordTests)
            .GetMethod(nameof(Sample), BindingFlags.NonPublic | BindingFlags.Static)!
            .GetParameters()[index];

    /// <summary>
    /// A missing or unreadable number becomes zero instead of an error. For a flag, a number other
    /// than zero counts as true, while "yes" is false.
    /// </summary>
    [Theory]
    [InlineData(0, "42", 42)]
    [InlineData(0, "many", 0)]
    [InlineData(0, null, 0)]
    [InlineData(1, "0.5", 0.5f)]
    [InlineData(1, "x", 0f)]
    [InlineData(2, "TRUE", true)]
    [InlineData(2, "false", false)]
    [InlineData(2, "7", true)]
    [InlineData(2, "0", false)]
    [InlineData(2, "yes", false)]
    [InlineData(3, "Icon_TouFa_#8", "Icon_TouFa_#8")]
    [InlineData(3, null, null)]
    public void AWordBecomesItsParametersType(int parameter, string? word, object? expected) =>
        Assert.Equal(expected, DevConsole.Convert(Parameter(parameter), word));

    /// <summary>
    /// The word is a readable date, yet the result is the type's default, because DateTime is not
    /// among the types converted.
    /// </summary>
    [Fact]
    public void AParameterOfAnotherTypeGetsNoValue() =>
        Assert.Equal(default(DateTime), DevConsole.Convert(Parameter(4), "2026-01-01"));
}
