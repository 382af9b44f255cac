namespace Velmira.Game.Tasks;

/// <summary>A cell that shows the icon of one item.</summary>
public sealed class TaskTip3Item : Component
{
    internal Image Icon = null!;

    public static TaskTip3Item Create(float size = 160)
    {
        var icon = Kit.Icon(null, size - 24);
        var cell = Well(size, size, icon).Object.Add<TaskTip3Item>();
        cell.Icon = icon;
        return cell;
    }

    /// <summary>The picture arrives in a later frame.</summary>
    public void SetIcon(string iconName) =>
        AssetData.GetIcon(iconName, ResMgr.For<Sprite>(this, sprite => Icon.Sprite = sprite));
}
