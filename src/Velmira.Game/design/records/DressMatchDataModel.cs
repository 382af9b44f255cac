namespace Velmira.Game.Design;

/// <summary>An outfit entered in a contest. The names and the order of the fields are its JSON form.</summary>
public sealed class DressMatchDataModel
{
    public int activityId;

    /// <summary>How many contests the author had finished before this one.</summary>
    public int dressMatchDataId;
    public int skinId = 1;

    /// <summary>The author's own designs in the outfit.</summary>
    public List<DressDiyMadeDataModel> allDiyDress = [];

    /// <summary>The icon names of everything else that is worn.</summary>
    public List<string> allSystemDress = [];

    // Filled in by the server.
    public int joinTimes;
    public int voteTimes;
    public int userId;
}
