/*
 * Adds the ids of common button and label texts to TextId, as number strings running from 2400 to
 * 2408.
 */
namespace Velmira.Game.Framework;

public static partial class TextId
{
    public const string New = "2400";
    public const string Free = "2401";
    public const string Ok = "2402";
    public const string Cancel = "2403";
    public const string Continue = "2404";
    public const string Watch = "2405";
    public const string Claim = "2406";
    public const string Submit = "2407";
    public const string TapToClose = "2408";
}
