namespace Velmira.Game.Shell;

public enum EMenuState
{
    Home,
    Map,
    Activity,
}

/// <summary>The bottom menu.</summary>
[UI("FirstLevelMenuUI", ESortingLayer.MiddleCanvas)]
public sealed partial class FirstLevelMenuUI : BaseUI
{
    public static EMenuState NormalShowState { get; set; } = EMenuState.Map;

    public static bool IsShowHomeRedPot
    {
        get => Prefs.GetBool(nameof(IsShowHomeRedPot)) && AssetData.HasUnRead();
        set
        {
            Prefs.SetBool(nameof(IsShowHomeRedPot), value);
            if (value)
                EventMgr.Notify(E.ShowHomeRedPot);
        }
    }
}
