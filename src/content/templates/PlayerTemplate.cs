namespace Crumbhollow.Content;

/// <summary>The mouse that the player steers. Its components get their calls in the order in which they are added here.</summary>
public static class PlayerTemplate
{
    public const float Radius = 0.6f;

    /// <summary>How far from its middle the mouse notices things.</summary>
    public const float Reach = 1.8f;

    private static readonly ParticleStyle glitter = new()
    {
        Colour = 0xFFD45C,
        OtherColour = 0xFFF6D8,
        Count = 48,
        Size = 0.35f,
        Sparkle = 1,
        Life = 1.6f,
        Radius = 1,
        Speed = 2,
        Lift = 3,
    };

    private static readonly ParticleStyle poison = new()
    {
        Colour = 0x8FD14F,
        OtherColour = 0x9B5FC0,
        Size = 0.4f,
        Life = 1.5f,
        Radius = 0.8f,
        Drift = Vectors.Up * 1.4f,
        Flutter = 0.2f,
    };

    public static Template Mouse { get; } = new(() =>
    {
        var player = new SceneObject("Player");
        MouseFigure figure = Figures.Mouse();
        player.Add(figure.Model).Add(new PlayerVisualBody { lerpSpeed = 0.22f });
        player.Add(figure.Animator);
        player.Add(new AudioSource());
        player.Add(new SceneObject("Senses") { Layer = Layers.Scaner }).Add(new Sensor(Reach) { Centre = Vectors.Up * Radius });

        player.Add(new PlayerBrain());
        AddLocomotion(player);
        player.Add(new PlayerTeleporter());
        player.Add(new PlayerExplorer());
        player.Add(new PlayerHide());
        player.Add(new PlayerDamageTaker { healthPerLvlMultiplier = 0.04f, dieClip = new(Sounds.Death) });
        AddFighting(player);
        AddCarrying(player, figure);
        AddNeeds(player, figure);
        AddWork(player);
        player.Add(new PlayerWifeKeeper());
        player.Add(new PlayerChildKeeper());
        Followers.AddTo(player);
        player.Add(new PlayerNameDetector());
        AddReachMarker(player);
        player.Add(new PlayerQuest
        {
            audioSource = player.Require<AudioSource>(),
            newQuestSound = new(Sounds.NewQuest),
            completeQuestSound = new(Sounds.Quest),
            questParticle = player.Effect("Quest done", glitter with { Colour = 0xA8E06A, Count = 24 }),
        });
        player.Add(new PlayerSkin { meshRend = figure.Body, skinMaterials = figure.Coats, ghostHalo = figure.Halo });
        player.Add(new PlayerLeveling { lvlUpParticle = player.Effect("Level up", glitter) });

        AddCamera(player, figure);
        return player;
    });

    private static ParticleEffect Effect(this SceneObject player, string name, ParticleStyle style) =>
        player.AddChild(name, Vectors.Up * Radius).Add(new ParticleEffect(style));

    private static void AddLocomotion(SceneObject player)
    {
        player.Add(new CharacterController(Radius));
        player.Add(new RotationCorrector { lerpSpeed = 0.5f, rotateLimit = 135 });
        player.Add(new PlayerMove
        {
            rotSpeed = 180,
            gravity = -40,
            maxFallSpeed = -40,
            jumpHeight = 15,
            ReduceNotFloorSpeed = true,
            floorMinY = -1,
            floorMaxY = 3.5f,
            notFloorSpeedReduce = 0.25f,
            jumpSpeedMod = 1,
        });
    }

    private static void AddFighting(SceneObject player)
    {
        player.Add(new PlayerDamageDealer
        {
            damagePerLvlMultiplier = 1,
            attackRange = 1.4f,
            attackBoxSize = 1.7f,
            attackTriggersNames = ["Attack"],
            attackClips = [new(Sounds.Bite)],
        });
        player.Add(new PlayerAgressor { aggressionDuration = 4 });
    }

    private static void AddCarrying(SceneObject player, MouseFigure figure)
    {
        SceneObject slot = player.AddChild("Mouth slot").Add(new PlayerPickSlot { slotBone = figure.Mouth }).Owner;
        AudioSource voice = player.Require<AudioSource>();
        player.Add(new PlayerPicker
        {
            slotToPick = slot,
            audioSource = voice,
            dropStorageSound = new(Sounds.Deposit),
            pickSound = new(Sounds.Pick),
        });
        player.Add(new PlayerSpecialCheeseUser
        {
            goldParticle = player.Effect("Gold", glitter with { Count = 30, Life = 1 }),
            goldSound = new(Sounds.GoldCheese),
            audioSource = voice,
        });
    }

    private static void AddWork(SceneObject player)
    {
        player.Add(new PlayerHoleBuilder { workSound = new(Sounds.Build) });
        player.Add(new PlayerNestBuilder { workSound = new(Sounds.Build) });
        player.Add(new PlayerRuiner { ruinSound = new(Sounds.Gnaw) });
        player.Add(new PlayerDigger { diggSound = new(Sounds.Dig) });
    }

    private static void AddNeeds(SceneObject player, MouseFigure figure)
    {
        player.Add(NeedsTuning.Eater(player.Effect("Poison", poison)));
        player.Add(NeedsTuning.Sleeper());
        player.Add(NeedsTuning.WarmBody(figure.Body));
    }

    /// <summary>Rings round what a press would act on: what the pick and eat buttons would take, and what an offered button would
    /// work on. One mesh, drawn once for each thing ringed.</summary>
    private static void AddReachMarker(SceneObject player)
    {
        var look = new Material { Shading = Shading.Unlit, IsSeeThrough = true };
        player.Add(new ReachMarker
        {
            rings = [.. Enumerable.Range(0, 3).Select(Ring)],
        });

        SceneObject Ring(int number)
        {
            SceneObject ring = player.AddModel($"Reach ring {number}", MarkerModels.Reach, look);
            ring.Require<MeshRenderer>().CastsShadow = false;
            return ring.Hidden();
        }
    }

    private static void AddCamera(SceneObject player, MouseFigure figure)
    {
        SceneObject anchor = player.AddChild("Camera anchor", new(0, 4.6f, -7.1f));
        anchor.LocalRotation = Rotations.Euler(14, 0, 0);
        SceneObject camera = player.AddChild("Camera");
        camera.Add(new Camera { FieldOfView = 60 });
        camera.Add(new PlayerCamera
        {
            playerCameraPos = anchor.Add(new PlayerCameraPos { rotAroundRestoreLerp = 2, lerpLean = 0.06f }),
            mouse = figure.Body,
            layerMask = [Layers.Terrain, Layers.Floor, Layers.Barrier],
            lerpRot = 0.16f,
        });
        camera.AddChild("Interface sounds").Add(new AudioSource());
        player.Add(new PlayerAudio { musicSource = camera.Add(new AudioSource()), forestHoleVolume = 0.15f });
    }
}
