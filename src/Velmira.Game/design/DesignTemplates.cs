namespace Velmira.Game.Design;

/// <summary>The scene templates of the design editor: the five kinds of part and the mannequin.</summary>
public static class DesignTemplates
{
    private static bool _isRegistered;

    public static void RegisterAll()
    {
        if (_isRegistered)
            return;
        _isRegistered = true;
        ToolTemplates.RegisterAll();
        AssetSystem.Register(DiyMoTe.TemplateKey, DiyMoTe.Build);
    }
}
