/*
 * Selects a category, then an ornament tab or a part within it, by driving the same items and tabs
 * that the player taps. The result tells whether the category was found, not whether a tab or part
 * was.
 */
namespace Velmira.Game.Design;

// Jumps from a wish on the checklist straight to a category, a kind of ornament or a part.
public sealed partial class MaterialPanel
{
    private const float ScrollDelay = 0.15f;

    public bool Select(string stepName, string? subType)
    {
        Log.Warning(" " + stepName + " " + subType);
        if (GetLevel1(stepName) is not { } item)
            return false;
        if (!string.IsNullOrEmpty(subType))
            m_DirectStep2 = true;
        if (!item.IsSelect)
        {
            // Set before SetSelect, which runs InnerSelect and rebuilds the tabs from this value;
            // m_DirectStep2 keeps the rebuild from clearing it.
            m_TopType = subType;
            item.SetSelect(true);
            return true;
        }
        if (string.IsNullOrEmpty(subType))
            return true;

        var tab = m_TopItems.Find(tab => tab.Type.Contains(subType));
        Log.Warning(tab is null ? "no tab " + subType : "tab " + subType);
        tab?.SetSelect(true);
        return true;
    }

    public bool Select(AssetConfigModel row)
    {
        if (GetLevel1(row.assetType) is not { } item)
            return false;
        m_DirectStep2 = true;
        if (!item.IsSelect)
        {
            if (!string.IsNullOrEmpty(row.shiPinType))
                m_TopType = Const.OrnamentKinds.FirstOrDefault(row.shiPinType.Contains) ?? m_TopType;
            item.SetSelect(true);
        }
        else if (!string.IsNullOrEmpty(row.shiPinType))
            m_TopItems.Find(tab => row.shiPinType.Contains(tab.Type))?.SetSelect(true);

        this.StartTimer(
            () =>
            {
                // Looked up when the timer fires, against the list shown by then. A missing row
                // gives -1, and row 0 is where a fresh list starts, so neither scrolls.
                int at = m_Datas.IndexOf(row);
                if (at > 0)
                    m_Level2Items.ScrollTo(at);
            },
            ScrollDelay
        );
        return true;
    }
}
