namespace Velmira.Game.Framework;

public static partial class TextId
{
    public const string OutfitIncomplete = "416";
    public const string ShoesMissing = "714";

    // Tutorial texts, one for each kind of task, and the pointer to the checklist.
    public const string FinishingGuide = "355";
    public const string DesignGuide = "359";
    public const string MatchingGuide = "360";
    public const string ChecklistHint = "361";

    // Titles of the checklist in each working step.
    public const string StyleChecklist = "93";
    public const string MatchingChecklist = "363";
    public const string DesignChecklist = "439";

    // Requirement lines of a brief; "##" is the name of the style, step, garment or colour family.
    public const string BriefStyle = "635";
    public const string BriefAddPart = "637";
    public const string BriefGarment = "638";
    public const string BriefColour = "639";

    public const string BriefTitle = "4001";
    public const string BriefTitleFinishing = "4002";
    public const string BriefTitleDesign = "4003";
    public const string BriefTitleMatching = "4004";
    public const string BriefWishes = "4005";
    public const string BriefRewards = "4006";
    public const string BriefAccept = "4007";
}
