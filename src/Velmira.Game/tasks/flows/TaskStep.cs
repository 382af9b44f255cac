namespace Velmira.Game.Tasks;

/// <summary>The names that the progress states of the three kinds of task share.</summary>
public static class TaskStep
{
    public const string Normal = nameof(Normal);

    /// <summary>The client's brief.</summary>
    public const string TaskXuQiuZhanShi = nameof(TaskXuQiuZhanShi);

    /// <summary>Dressing the role to the brief.</summary>
    public const string DaPei = nameof(DaPei);

    /// <summary>Choosing the base garment to design.</summary>
    public const string SelectDressType = nameof(SelectDressType);

    /// <summary>Designing on the mannequin.</summary>
    public const string Diy = nameof(Diy);

    /// <summary>The finished garment shown on the role.</summary>
    public const string XiaoGuoZhanShi = nameof(XiaoGuoZhanShi);

    /// <summary>The catwalk that grades the result.</summary>
    public const string CatWalk = nameof(CatWalk);
}
