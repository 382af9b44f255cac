namespace Velmira.Game.Activities;

/// <summary>The steps of a contest game; Normal is before it has started.</summary>
public enum EThemeMakeGameProgress
{
    Normal,
    DressMatch,
    SelectDiyDressType,
    SelectDiyDress,
    Diy,
}
