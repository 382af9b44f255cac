namespace Velmira.Game.Activities;

/// <summary>One of the ten entries of a ranking (PaiMing).</summary>
public sealed class ThemeActivityPaiMingDataModel
{
    /// <summary>A text id.</summary>
    public string playerName = "";

    /// <summary>From 0 to 5.</summary>
    public float grade;

    /// <summary>An asset key.</summary>
    public string portraitNativePath = "";
    public bool isUser;
    public DressMatchDataModel dressMatchData = new();

    // How often the work was shown in the vote game, and how often it won.
    public int joinVoteTimes;
    public int getVoteTimes;
}
