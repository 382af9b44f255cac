namespace Velmira.Game.Activities;

/// <summary>What an outfit is made of: its wardrobe items, and each designed garment with its parts and colours.</summary>
[UI("DressMatchInfoUI", ESortingLayer.MiddleCanvas)]
public sealed class DressMatchInfoUI : BaseUI
{
    public Button btnClose = null!;
    private StackLayout sections = null!;

    public sealed record Args(DressMatchDataModel Outfit) : ScreenArgs<DressMatchInfoUI>;

    public override void OnOpen(ScreenArgs? args)
    {
        base.OnOpen(args);
        btnClose.ClearListeners();
        btnClose.BindEvent(OnClickBtnClose);
        var outfit = args.As<Args>().Outfit;
        sections.Transform.ClearChild();
        if (outfit.allSystemDress.Count > 0)
            Add().OnInit(outfit.allSystemDress);
        foreach (var design in outfit.allDiyDress)
            Add().OnInit(design);
    }

    public void OnClickBtnClose() => OnClose();

    private DressInfoView Add() => DressInfoView.Create().Do(view => sections.With(view));

    protected override void Layout() =>
        this.Dialog(
                TextId.OutfitDetails,
                Well(
                    DialogFrame.InnerWidth,
                    1300,
                    Scroller(Axis.Vertical, sections = Column(30).Padded(new Insets(0, 30, 0, 30)))
                ),
                btnClose = CloseButton()
            )
            .Body.Fixed(DialogFrame.Width, 1600);
}
