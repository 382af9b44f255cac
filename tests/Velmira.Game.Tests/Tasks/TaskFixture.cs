namespace Velmira.Game.Tests;

/// <summary>A small task table, one task of each kind, given to the game in place of its own.</summary>
public static class TaskFixture
{
    private const string Table = """
        TaskId,Description,SimpleDescription,Reward,Type,BgIndex,WorksId,DiyAssetIcon,DiyDressAssetIcon,DiyStep,DressType,Style,Tag,SeXi,NPCPortraitId,NPCNormalDress,MapPos,MapIndex
        1,815,815,"Dollar50,Dollar100,Icon_LianYiQun_#2",随机需求,0,0,,,,连衣裙,甜美,浪漫,,12,"Icon_FuSe_#1,Icon_TouFa_#30",1,0
        2,815,815,"Dollar50,Dollar100,Icon_DIY_HuaWen_#26",画龙点睛,0,1,Icon_DIY_HuaWen_#36,,花纹,连衣裙,清纯,浪漫,,15,"Icon_FuSe_#2,Icon_TouFa_#26",2,0
        3,815,815,"Dollar50,Dollar100,Dollar150",搭配需求,0,0,,,,,休闲,学院风,,1,"Icon_FuSe_#2,Icon_TouFa_#16",3,0
        4,815,815,"Dollar60,Dollar110,Dollar160",搭配需求,0,0,,,,,优雅,复古,,11,"Icon_FuSe_#5,Icon_TouFa_#7",4,0
        """;

    /// <summary>Loads the table, and marks the tasks finished with the best stars given, task 1 first.</summary>
    public static void Load(params int[] bestStars)
    {
        TaskData.Ins.OnInit(Table);
        foreach (var (index, stars) in bestStars.Index())
        {
            TaskData.Ins.SetTaskStatus(index + 1, ETaskState.Finished);
            TaskData.Ins.SetTaskStarLevel(index + 1, stars);
        }
    }
}
