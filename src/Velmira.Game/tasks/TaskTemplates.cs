namespace Velmira.Game.Tasks;

/// <summary>The scene objects of the tasks that are delivered as templates.</summary>
internal static class TaskTemplates
{
    public static void RegisterAll()
    {
        AssetSystem.Register(JieSuanBg.TemplateKey, JieSuanBg.Build);
        AssetSystem.Register(GuideHints.TemplateKey, GuideHints.Build);
    }
}
