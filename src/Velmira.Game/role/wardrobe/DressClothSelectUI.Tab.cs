/*
 * Switches between the member types of one category, with one tab selected at a time. A tap
 * deselects the tab in the static Current and selects the new one, which stores itself there and
 * calls its handlers. The screen's handler reloads the list from Current, and the screen clears
 * Current on opening and closing.
 */
namespace Velmira.Game.Role;

public sealed partial class DressClothSelectUI
{
    /// <summary>One member type of a category that has several.</summary>
    public sealed class Tab
    {
        private const float Size = 148;
        private const float FadeSeconds = 0.2f;

        public readonly Button m_SelectBtn;
        public readonly string DressType;

        private readonly UiGroup m_Group1;
        private readonly UiGroup m_Group2;
        private readonly Plate m_RedPot;
        private Action<Tab>? m_OnSelectHandler;

        public Tab(string dressType)
        {
            DressType = dressType;
            m_SelectBtn = TapArea(
                Size,
                Size,
                m_Group2 = Face(Tone.Cream, 0.86f),
                m_Group1 = Face(Tone.Pink, 1),
                m_RedPot = RedDot().At(Align.TopLeft, 24, -24)
            );
            m_SelectBtn.BindEvent(OnClick);
            SetSeletct(false, false);
        }

        public static Tab? Current { get; set; }

        public void OnSelect(Action<Tab> handler) => m_OnSelectHandler += handler;

        public void SetSeletct(bool select, bool anim)
        {
            if (select)
            {
                Current = this;
                // Current must already be this tab, because the handler reads it to learn which
                // type to list.
                m_OnSelectHandler?.Invoke(this);
            }
            Fade(m_Group1, select ? 1 : 0, anim);
            Fade(m_Group2, select ? 0 : 1, anim);
            // Counted again on each change of selection, so the dot goes once nothing of this type
            // is unread.
            m_RedPot.Shown(AssetData.GetAllUnReadShiZhuang(DressType).Count > 0);
        }

        private static void Fade(UiGroup face, float alpha, bool anim)
        {
            // A fade still running would overwrite the alpha set below.
            face.KillTweens();
            if (anim)
                face.TweenAlpha(alpha, FadeSeconds);
            else
                face.Alpha = alpha;
        }

        private UiGroup Face(Tone tone, float scale) =>
            Surface(Looks.Disc(tone, Size), Size, Size, Icon(Icons.Of(DressType), Size * 0.68f).At(0, 5))
                .Scaled(scale)
                .As<UiGroup>();

        private void OnClick()
        {
            if (Current == this)
                return;
            // The old tab has to be deselected first, since selecting this one replaces Current.
            Current?.SetSeletct(false, true);
            SetSeletct(true, true);
        }
    }
}
