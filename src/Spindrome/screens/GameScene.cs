using Spindrome.Engine;
using Spindrome.Game.Player;
using Spindrome.Game.World;

namespace Spindrome.Screens;

/// <summary>The game screen: the camera that is the player, the tunnel it flies through and the menu.</summary>
public static class GameScene
{
    public const string Name = "GameScene";
    public const int BuildIndex = 2;

    /// <summary>Side of the player's trigger box: at the steering limit (7 from the centre) it stays clear of the walls (10).</summary>
    private const float PlayerBoxSize = 2f;

    public static void Build()
    {
        var materials = new TunnelMaterials();
        BuildCamera();
        var tunnel = new GameObject("Tunnel");
        var component = tunnel.AddComponent<Tunnel>();
        component.RingTemplate = TunnelTemplates.RingTemplate(materials);
        component.CubeTemplate = TunnelTemplates.SpareCubeTemplate(materials);

        // Last, so that the menu starts after the tunnel stands: a replay starts its run at screen open.
        GameSceneGui.Build(materials);
    }

    private static void BuildCamera()
    {
        var player = new GameObject("Main Camera") { tag = "MainCamera" };
        var camera = player.AddComponent<Camera>();
        camera.fieldOfView = 60f;
        camera.nearClipPlane = 0.3f;
        camera.farClipPlane = 1000f;
        camera.backgroundColor = Color.black;
        var box = player.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = new Vector3(PlayerBoxSize, PlayerBoxSize, PlayerBoxSize);
        player.AddComponent<Move>();
    }
}
