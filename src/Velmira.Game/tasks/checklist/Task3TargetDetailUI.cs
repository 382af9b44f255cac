namespace Velmira.Game.Tasks;

/// <summary>A given design part in large, with the styles and tags that the brief asks for.</summary>
[UI("Task3TargetDetailUI", ESortingLayer.BaseCanvas)]
public sealed class Task3TargetDetailUI : BaseUI
{
    /// <summary>More than any brief has styles and tags together.</summary>
    private const int ChipCount = 12;

    internal Button CloseBtn = null!;
    internal readonly List<StyleTagCard> Tags = [];
    internal Image Icon = null!;

    /// <param name="Picture">The part to show.</param>
    public sealed record Args(Sprite Picture) : ScreenArgs<Task3TargetDetailUI>;

    public override void OnInit() => CloseBtn.BindEvent(() => UIMgr.Ins.OnClose<Task3TargetDetailUI>());

    public override void OnOpen(ScreenArgs? args)
    {
        base.OnOpen(args);
        Icon.Sprite = args.As<Args>().Picture;
        var task = TaskData.Ins.CurTaskConfig;
        List<Enum> marks = [.. task.allStyle.Cast<Enum>(), .. task.allTag.Cast<Enum>()];
        for (int i = 0; i < Tags.Count; i++)
        {
            Tags[i].Object.IsActive = i < marks.Count;
            if (i < marks.Count)
                Tags[i].OnInit(marks[i]);
        }
    }

    protected override void Layout()
    {
        for (int i = 0; i < ChipCount; i++)
            Tags.Add(StyleTagCard.Create(72));
        this.Dialog(
                TextId.UpClose,
                Well(640, 640, Icon = Picture(null, 560, 560)),
                Flow(DialogFrame.InnerWidth, 16, [.. Tags]),
                CloseBtn = CloseButton()
            )
            .Body.Fixed(DialogFrame.Width, 1200);
    }
}
