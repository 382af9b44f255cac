namespace Velmira.Game.Activities;

// The buy-all detour: what is still to be bought decides the buttons, and the clothing screens step aside meanwhile.
public sealed partial class ThemeMakeGameMgr
{
    /// <summary>Which clothing screen stepped aside for the buy-all screen: 0 none, 1 the rail, 2 the list.</summary>
    private int m_OpenState;

    private void OnUpdateNeedBuyCount(int needBuyCount)
    {
        if (State == EThemeMakeGameProgress.DressMatch || OpenChecklist is not null)
            return;
        if (_diyUI is { } hud)
            hud.btnBuyAll.Object.IsActive = needBuyCount > 0;
        ShowNextButton(
            needBuyCount == 0 && (State != EThemeMakeGameProgress.SelectDiyDress || Role.DiyDressIconName is not null)
        );
    }

    private void BindBuyAll(bool isBound)
    {
        EventMgr.UnRegHandler(E.OnOpenBuyAllUI, OnOpenBuyAllUI);
        EventMgr.UnRegHandler(E.OnCloseBuyAllUI, OnCloseBuyAllUI);
        if (!isBound)
            return;
        EventMgr.RegHandler(E.OnOpenBuyAllUI, OnOpenBuyAllUI);
        EventMgr.RegHandler(E.OnCloseBuyAllUI, OnCloseBuyAllUI);
    }

    /// <summary>The clothing screens step aside for the buy-all screen and come back after it.</summary>
    private void OnOpenBuyAllUI()
    {
        if (OpenChecklist is { } checklist)
        {
            checklist.DoPos0();
            checklist.CloseTip();
        }
        if (UIMgr.Ins.GetUI<DressTypeSelectUI>() is { Object.IsActive: true } rail)
        {
            rail.Animation?.Hide();
            m_OpenState = 1;
        }
        else if (UIMgr.Ins.GetUI<DressClothSelectUI>() is { Object.IsActive: true } list)
        {
            list.Animation?.Hide();
            m_OpenState = 2;
        }
    }

    private void OnCloseBuyAllUI()
    {
        if (OpenChecklist is { } checklist)
        {
            checklist.DoPos1();
            BaseUI? hidden = m_OpenState switch
            {
                1 => UIMgr.Ins.GetUI<DressTypeSelectUI>(),
                2 => UIMgr.Ins.GetUI<DressClothSelectUI>(),
                _ => null,
            };
            hidden?.Animation?.Show();
        }
        m_OpenState = 0;
    }
}
