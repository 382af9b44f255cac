namespace Velmira.Game.Activities;

/// <summary>What an outfit is made of: its wardrobe items, and each designed garment with its parts and colours.</summary>
[UI("DressMatchInfoUI", ESortingLayer.MiddleCanvas)]
public sealed class DressMatchInfoUI : BaseUI
{
    // The list of sections is as tall as it needs, up to this; a longer one scrolls.
    private const float MostListHeight = 1300;
    private const float LeastListHeight = 400;
    private const float BodyAroundList = 300;

    public Button btnClose = null!;
    private StackLayout sections = null!;
    private Plate list = null!;
    private StackLayout body = null!;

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
        FitToSections();
    }

    /// <summary>An outfit of a few items gets a small window, not a tall one that is mostly empty.</summary>
    private void FitToSections()
    {
        UiLayout.Rebuild(sections.Transform);
        float height = Math.Clamp(sections.UiRect.Height, LeastListHeight, MostListHeight);
        list.UiRect.Height = height;
        body.Fixed(DialogFrame.Width, height + BodyAroundList);
    }

    public void OnClickBtnClose() => OnClose();

    private DressInfoView Add() => DressInfoView.Create().Do(view => sections.With(view));

    protected override void Layout() =>
        body = this.Dialog(
                TextId.OutfitDetails,
                list = Well(
                    DialogFrame.InnerWidth,
                    MostListHeight,
                    Scroller(Axis.Vertical, sections = Column(30).Padded(new Insets(0, 30, 0, 30)))
                ),
                btnClose = CloseButton()
            )
            .Body.Fixed(DialogFrame.Width, MostListHeight + BodyAroundList);
}
