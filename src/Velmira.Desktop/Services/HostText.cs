namespace Velmira.Desktop;

/// <summary>The ids of the host's own texts in the language tables.</summary>
internal static class HostText
{
    public const string TermsTitle = "1100";
    public const string Terms = "1101";
    public const string PrivacyTitle = "1102";
    public const string Privacy = "1103";
    public const string NetworkTitle = "1104";
    public const string Network = "1105";
    public const string ThanksForRating = "1106";
    public const string Magazine = "1107";
    public const string RewardIn = "1108";
    public const string Collect = "1109";
    public const string Banner = "1110";

    /// <summary>Each look of the magazine has a heading and, under the next id, a note.</summary>
    public static (string Heading, string Note) Look(int index) => ($"{1120 + 2 * index}", $"{1121 + 2 * index}");
}
