namespace Crumbtown.Game.Framework.Scenes;

/// <summary>Enters the board and tells it which boxes of the restaurant are waiting to be bought.</summary>
public sealed class TapBuildState(SceneStateController controller) : ISceneState(controller, SceneName.TapBuild)
{
    /// <summary>The argument that holds the block of a pending unlock bubble.</summary>
    public static string AreaKey(int bubble) => $"Prop{bubble}_AreaId";

    /// <summary>The argument that holds the box index of a pending unlock bubble.</summary>
    public static string BoxKey(int bubble) => $"Prop{bubble}_BoxIndex";

    public override void StateBegin()
    {
        TapbuildArgHelp.Clear();
        if (Controller.ReadSceneData() is not { } args)
            return;

        for (var bubble = 0; bubble < GameDefine.UnlockPop1Num; bubble++)
        {
            if (args.GetValueOrDefault(AreaKey(bubble)) is int areaId && args.GetValueOrDefault(BoxKey(bubble)) is int boxId)
                TapbuildArgHelp.AddSceneArg(areaId, boxId);
        }
    }
}
