/*
 * Adds the design editor's text key, a number kept as a string.
 */
namespace Velmira.Game.Framework;

public static partial class TextId
{
    public const string DesignNotSaved = "3680";
}
