namespace Crumbhollow.Game.Tests;

/// <summary>The real mouse at the origin of a bare floor, facing along z, with nothing about but what a test puts there.</summary>
internal static class Sandbox
{
    public static Playground Begin(float frameRate = 30, Action? arrange = null)
    {
        var game = Playground.InMenu();
        game.FrameRate = frameRate;
        arrange?.Invoke();
        World.Find<AuxiliaryIUCPanel>()!.Enabled = false;
        // The menu's glade is drawn here, and would stand in the camera's way.
        World.FindAll<Renderer>().ForEach(renderer => renderer.Enabled = false);
        Block(new(-200, -2, -200), new(200, 0, 200), Layers.Floor);
        PlayerTemplate.Mouse.Instantiate(default, Quaternion.Identity);
        List<Window> windows = World.FindAll<Window>(includeInactive: true);
        windows.Single(window => window.Owner.Name == "Game").Replace(windows.Single(window => window.Owner.IsActive));
        game.Seconds(0.2f);
        return game.WithoutQuests();
    }

    public static void Block(Vector3 min, Vector3 max, Layer? layer = null) =>
        Put((min + max) / 2, layer ?? Layers.Terrain, new BoxCollider(max - min));

    public static SceneObject Put(Vector3 position, Layer layer, params Component[] parts)
    {
        var thing = new SceneObject("Obstacle") { LocalPosition = position, Layer = layer };
        foreach (Component part in parts)
            thing.Add(part);
        World.Add(thing);
        return thing;
    }

    /// <summary>Holds the key for running until the condition is met.</summary>
    public static void RunUntil(this Playground game, Func<Vector3, bool> isThere, float seconds = 10)
    {
        Devices.ReportKey(Key.W, true);
        Assert.True(game.TryUntil(() => isThere(game.Player.Position), seconds), $"The mouse came only as far as {game.Player.Position}.");
        Devices.ReportKey(Key.W, false);
        game.Frames();
    }
}
