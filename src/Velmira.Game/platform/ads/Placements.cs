/*
 * Names the moments and places at which ads are offered, so that callers share one spelling. The
 * interstitial names are constants, and the rewarded ones are too, except for the weekly sign-in
 * name, which is built from its number.
 */
namespace Velmira.Game.Platform;

/// <summary>The moments at which an interstitial may be shown, by their names in analytics.</summary>
public static class InterstitialPlacement
{
    public const string StartGame = "StartGame";
    public const string TaskInfo = "TaskInfo";
    public const string MapEnd = "MapEnd";
    public const string MapBack = "MapBack";
    public const string HomePage = "HomePage";
    public const string DiyBack = "DiyBack";
    /// <summary>
    /// The text differs from the identifier here and in several names below, so nameof cannot stand
    /// in for it. Changing a text splits the placement's figures under two names.
    /// </summary>
    public const string DiyLastStep = "diyLastStep";
    public const string Switch = "switch";
    public const string EnterPage = "enterpage";
    public const string VoteGame = "VoteGame";
    public const string ActivityStartVote = "ActivityStartVote";
    public const string ActivityRank = "ActivityRank";
}

/// <summary>The places that offer a rewarded video, by their names in analytics.</summary>
public static class RewardPlacement
{
    public const string Money = "money";
    public const string EndPage = "endPage";
    public const string LevelUp = "rvup";
    public const string Role = "role_rv";
    public const string Map = "rvmap";
    public const string ContestItem = "rventer_resource";
    public const string ContestDollar = "rventer_Dollar";
    public const string Fashion = "fashion_rv";
    public const string DressDiy = "DressDiy_rv";
    public const string DressType = "DressType_rv";

    /// <summary>
    /// Week 2 gives "signInWeek2"; the number is not checked.
    /// </summary>
    public static string SignInWeek(int week) => $"signInWeek{week}";
}
