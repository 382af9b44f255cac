namespace Velmira.Game.Tasks;

/// <summary>The styles and the tags that a brief asks for, as chips.</summary>
public sealed class StyleTagView : UiComponent
{
    public StackLayout transStyleCardParent = null!;
    public StackLayout transTagCardParent = null!;

    /// <summary>The styles' chips and the tags' chips share a row across the sheet, and wrap only when it is full.</summary>
    public static StyleTagView Create()
    {
        var view = Flow(TaskBrief.SheetWidth - 140, 20).As<StyleTagView>();
        return view.With(view.transStyleCardParent = Row(20), view.transTagCardParent = Row(20));
    }

    public void OnInit(List<EStyle> styles, List<ETag> tags)
    {
        this.Shown();
        transStyleCardParent.Hidden();
        transTagCardParent.Hidden();
        foreach (var style in styles)
            card(transStyleCardParent.Shown()).OnInit(style);
        foreach (var tag in tags)
            card(transTagCardParent.Shown()).OnInit(tag);
    }

    /// <summary>The template of one chip.</summary>
    private static StyleTagCard card(StackLayout parent)
    {
        var chip = StyleTagCard.Create(height: 84);
        parent.With(chip);
        return chip;
    }
}

/// <summary>The parts that a finishing touch asks for, as item cards.</summary>
public sealed class IconHintView : UiComponent
{
    public StackLayout transRewardCardParent = null!;

    public static IconHintView Create()
    {
        var view = Box(1200, 260).As<IconHintView>();
        return view.With(view.transRewardCardParent = Row(24));
    }

    public void OnInit(IEnumerable<string> iconNames)
    {
        this.Shown();
        foreach (string iconName in iconNames)
        {
            var card = CommonRewardCard.Create().Scaled(0.7f);
            transRewardCardParent.With(card);
            card.OnInit(assetReward: iconName);
        }
    }
}
