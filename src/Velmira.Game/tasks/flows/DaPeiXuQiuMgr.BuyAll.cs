/*
 * Hides the clothing screen that is showing when the buy-all screen opens, and shows it again when
 * that screen closes. The open handler leaves its choice in m_OpenState for the close handler.
 * Both are registered on entering the matching step and removed on leaving it or when the task
 * ends.
 */
namespace Velmira.Game.Tasks;

/// <summary>The clothing screens step aside for the buy-all screen and come back after it.</summary>
public sealed partial class DaPeiXuQiuMgr
{
    private void InnerBuyOpenHandler()
    {
        if (OpenChecklist is not { } checklist)
            return;
        checklist.CloseTip();
        checklist.DoPos0();
        m_OpenState = 0;
        if (UIMgr.Ins.GetUI<DressTypeSelectUI>() is { Object.IsActive: true } types)
        {
            types.Animation?.Hide();
            m_OpenState = 1;
        }
        else if (UIMgr.Ins.GetUI<DressClothSelectUI>() is { Object.IsActive: true } list)
        {
            list.Animation?.Hide();
            m_OpenState = 2;
        }
    }

    private void InnerBuyCloseHandler()
    {
        if (OpenChecklist is { } checklist)
        {
            checklist.DoPos1();
            if (UIMgr.Ins.GetUI<StyleTagSearchUI>() is { Object.IsActive: true } search)
                search.DoPos1();
            BaseUI? hidden = m_OpenState switch
            {
                1 => UIMgr.Ins.GetUI<DressTypeSelectUI>(),
                2 => UIMgr.Ins.GetUI<DressClothSelectUI>(),
                _ => null,
            };
            // A screen that was closed in the meantime stays closed.
            if (hidden is { Object.IsActive: true })
                hidden.Animation?.Show();
        }
        // Cleared even without a checklist, so an old choice cannot reach the next close.
        m_OpenState = 0;
    }

    private static TaskTipUI3? OpenChecklist =>
        UIMgr.Ins.GetUI<TaskTipUI3>() is { Object.IsActive: true } open ? open : null;
}
