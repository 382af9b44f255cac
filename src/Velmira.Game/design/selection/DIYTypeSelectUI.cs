/*
 * Opening builds one card for each entry of DesignTypes and shows the banner that closing hides
 * again. The back button does its work inside the LoadUI cover: it closes this screen first and
 * only then notifies the step-back event.
 */
namespace Velmira.Game.Design;

/// <summary>The choice of a garment type to design.</summary>
[UI("DIYTypeSelectUI", ESortingLayer.MiddleCanvas)]
public sealed partial class DIYTypeSelectUI : BaseUI
{
    /// <summary>The types that can be designed, in the order of their cards.</summary>
    public static readonly string[] DesignTypes = [Const.LianTiFu, Const.NeiDa, Const.QunZi, Const.KuZi, Const.WaiTao];

    public readonly List<DIYTypeCard> allCard = [];

    public override void OnOpen(ScreenArgs? args)
    {
        base.OnOpen(args);
        AdMgr.Ins.ShowBanner();
        DaDianMgr.Show("page_show", "page_id", "DiyPage");
        foreach (string type in DesignTypes)
        {
            // The count is read before the card joins the list, so an empty list gives the cards 0
            // to 4, matching DesignTypes.
            var card = DIYTypeCard.Create(type, allCard.Count);
            card.OnInit(type, allIcon);
            transCardParent.With(card);
            allCard.Add(card);
        }
        // Width follows height at 3 to 4: a height of 1000 gives 750.
        rectTransBg.Size = rectTransBg.Size with { X = 0.75f * rectTransBg.Size.Y };
        btnBack.BindEvent(OnClickBtnBack);
    }

    public override void OnClose()
    {
        base.OnClose();
        AdMgr.Ins.HideBanner();
    }

    private void OnClickBtnBack() =>
        LoadUI.Cover(_ =>
        {
            UIMgr.Ins.OnClose<DIYTypeSelectUI>();
            EventMgr.Notify(E.OnClickBtnBackLastStep);
        });
}
