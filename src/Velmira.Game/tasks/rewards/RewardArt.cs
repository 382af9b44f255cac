/*
 * Looks up the built-in reward sprites by path each time one is read.
 */
namespace Velmira.Game.Tasks;

internal static class RewardArt
{
    public static Sprite Wheel => BuiltIn.Sprite("ui/rewards/wheel");
    public static Sprite Pointer => BuiltIn.Sprite("ui/rewards/pointer");
    public static Sprite Badge => BuiltIn.Sprite("ui/rewards/level-badge");
}
