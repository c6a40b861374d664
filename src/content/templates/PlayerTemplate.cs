namespace Crumbhollow.Content;

/// <summary>The mouse that the player steers. Its components get their calls in the order in which they are added here.</summary>
public static class PlayerTemplate
{
    public const float Radius = 0.6f;

    /// <summary>How far from its middle the mouse notices things.</summary>
    public const float Reach = 1.8f;

    private static readonly ParticleStyle LevelUp = new()
    {
        Colour = 0xFFD45C, OtherColour = 0xFFF6D8, Count = 48, Size = 0.35f, Sparkle = 1, Life = 1.6f, Radius = 1, Speed = 2, Lift = 3,
    };

    public static Template For(Layout layout) => new(() =>
    {
        var player = new SceneObject("Player");
        Figure figure = Figures.Mouse();
        player.Add(figure.Model).Add(new PlayerVisualBody { lerpSpeed = 0.22f });
        player.Add(figure.Animator);
        player.Add(new AudioSource());
        player.Add(new SceneObject("Senses") { Layer = Layers.Scaner }).Add(new Sensor(Reach) { Centre = Vectors.Up * Radius });

        player.Add(new PlayerBrain());
        AddLocomotion(player, layout);
        player.Add(new PlayerTeleporter());
        player.Add(new PlayerExplorer());
        player.Add(new PlayerHide());
        player.Add(new PlayerDamageTaker { healthPerLvlMultiplier = 0.04f });
        player.Add(new PlayerLeveling { lvlUpParticle = player.Effect("Level up", LevelUp) });

        AddCamera(player);
        return player;
    });

    private static ParticleEffect Effect(this SceneObject player, string name, ParticleStyle style) =>
        player.AddChild(name, Vectors.Up * Radius).Add(new ParticleEffect(style));

    private static void AddLocomotion(SceneObject player, Layout layout)
    {
        player.Add(new CharacterController(Radius));
        player.Add(new RotationCorrector { lerpSpeed = 0.5f });
        player.Add(new PlayerMove
        {
            rotSpeed = 180,
            gravity = -40,
            maxFallSpeed = -40,
            jumpHeight = 15,
            ReduceNotFloorSpeed = !layout.IsForest,
            floorMinY = layout.Spawn.Position.Y - 1,
            floorMaxY = layout.Spawn.Position.Y + 3.5f,
            notFloorSpeedReduce = 0.25f,
            jumpSpeedMod = 1,
        });
    }

    private static void AddCamera(SceneObject player)
    {
        SceneObject anchor = player.Add(new SceneObject("Camera anchor") { LocalPosition = new(0, 3.5f, -6.5f), LocalRotation = Rotations.Euler(15, 0, 0) });
        SceneObject camera = player.AddChild("Camera");
        camera.Add(new Camera());
        camera.Add(new PlayerCamera
        {
            playerCameraPos = anchor.Add(new PlayerCameraPos { rotAroundRestoreLerp = 2, lerpLean = 0.06f }),
            layerMask = [Layers.Terrain, Layers.Floor, Layers.Barrier],
            lerpRot = 0.16f,
        });
        camera.AddChild("Interface sounds").Add(new AudioSource());
        player.Add(new PlayerAudio { musicSource = camera.Add(new AudioSource()), forestHoleVolume = 0.15f });
    }
}
