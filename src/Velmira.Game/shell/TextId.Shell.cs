/*
 * Adds the shell's texts to the shared TextId class, which is why it sits in the Framework
 * namespace: in another one it would be a separate class. The values are keys into the localized
 * texts, resolved by calls such as Util.Text or by the layout helpers, and not words to show. They
 * are strings, although they look like numbers. Weekdays follows the order of DayOfWeek, so
 * Wednesday, at index 3, is "2243".
 */
namespace Velmira.Game.Framework;

public static partial class TextId
{
    public const string Notice = "113";
    public const string LevelNumber = "182";
    public const string UnlocksAtLevel = "183";
    public const string ExpToNextLevel = "206";
    public const string TopLevelReached = "238";
    public const string ItemsSelected = "349";
    /// <summary>
    /// The text may contain a "#", which NetCheckMgr strips before showing it.
    /// </summary>
    public const string ConnectionLost = "813";
    public const string NetworkSettings = "814";
    public const string DiamondsExchanged = "844";
    public const string RatingFiveStars = "858";
    public const string RatingQuestion = "861";
    public const string RatingTip = "862";
    public const string RatingFollowUp = "863";
    public const string RatingPlaceholder = "864";
    public const string RatingThanks = "875";
    public const string MenuHome = "2200";
    public const string MenuMap = "2201";
    public const string MenuActivity = "2202";
    public const string HomeDressUp = "2203";
    public const string HomeDesign = "2204";
    public const string LevelWord = "2205";
    public const string MenuRewards = "2206";
    public const string Settings = "2207";
    public const string Music = "2208";
    public const string Sound = "2209";
    public const string Vibration = "2210";
    public const string UserAgreement = "2211";
    public const string PrivacyPolicy = "2212";
    public const string AgeRating = "2213";
    /// <summary>
    /// The heading of AddDollarUI; the hint below it is the paragraph under the picture.
    /// </summary>
    public const string FreeDollars = "2214";
    public const string FreeDollarsHint = "2215";
    public const string Diamonds = "2216";
    public const string YourRewards = "2217";
    public const string VideoLoading = "2218";
    public const string VideoRewardHint = "2219";
    public const string QuitTitle = "2220";
    public const string QuitWarning = "2221";
    public const string QuitLeave = "2222";
    public const string QuitStay = "2223";
    public const string ShoppingBag = "2224";
    public const string BuySelected = "2225";
    public const string BagTotal = "2226";
    public const string RateUs = "2227";
    public const string LevelRewards = "2228";
    public const string LevelRewardReceived = "2229";
    public const string LevelRewardNext = "2230";
    public const string GiftBox = "2231";
    public const string SignIn = "2232";
    public const string SignInHint = "2233";
    public const string Today = "2234";
    public const string DailyGift = "2235";

    /// <summary>Sunday first.</summary>
    public static readonly string[] Weekdays = ["2240", "2241", "2242", "2243", "2244", "2245", "2246"];
}
