namespace Velmira.Game.Tasks;

/// <summary>The reward strings of the task and level tables: "Dollar" or "Diamond" and an amount, or an icon name.</summary>
public static class RewardString
{
    public const string Dollar = "Dollar";
    public const string Diamond = "Diamond";

    public static bool IsDollar(string reward) => reward.Contains(Dollar);

    public static bool IsDiamond(string reward) => reward.Contains(Diamond);

    /// <summary>The number left once the word is taken out; 0 when that is no number.</summary>
    public static int Amount(string reward, string word = Dollar) =>
        int.TryParse(reward.Replace(word, ""), AppConst.NormalCultureInfo, out int amount) ? amount : 0;
}
