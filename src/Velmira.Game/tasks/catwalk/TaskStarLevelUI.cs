namespace Velmira.Game.Tasks;

/// <summary>The stars over the catwalk, popped one by one by the show.</summary>
[UI("TaskStarLevelUI", ESortingLayer.MiddleCanvas)]
public sealed partial class TaskStarLevelUI : BaseUI
{
    /// <summary>Stars popped by the show's events so far.</summary>
    private int _curLightStar;

    private static int Earned => MapTaskMgr.Ins.CurTaskStarLevel;

    public override void OnInit()
    {
        foreach (var star in allStar)
            star.IsLight = false;
        this.RegHandler(E.PopupStar, PopupStar);
    }

    public void PopupStar()
    {
        if (_curLightStar >= Earned)
            return;
        allStar[_curLightStar].PlayPopupAnim();
        _curLightStar++;
    }

    /// <summary>Pops at once every earned star that the show has not reached.</summary>
    public void QuickPopupStar()
    {
        for (int i = _curLightStar; i < Earned && i < allStar.Count; i++)
            allStar[i].PlayPopupAnim();
    }
}
