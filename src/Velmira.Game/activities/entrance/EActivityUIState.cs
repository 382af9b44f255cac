namespace Velmira.Game.Activities;

/// <summary>The page of the activity screen.</summary>
public enum EActivityUIState
{
    Vote,
    ThemeMake,
}
