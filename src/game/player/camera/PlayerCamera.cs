namespace Nolbex;

/// <summary>Eases after its anchor, and comes closer to the mouse, or looks over it, when something is in the way.</summary>
public sealed class PlayerCamera : Component
{
    /// <summary>Wider than the near plane, so that no corner of the picture reaches into a wall.</summary>
    private const float Clearance = 0.25f;

    /// <summary>The share of its distance below which the view is cramped.</summary>
    private const float Cramped = 0.55f;

    /// <summary>Pushed this close, it would see the mouse from inside, and does better not to show it.</summary>
    private const float InTheFur = 1.1f;

    /// <summary>
    /// Nearer the mouse than this, in units, the camera shows little but its fur. Rather than swing round through a wall or a
    /// haystack and come this close on the way, it cuts at once to where it is going.
    /// </summary>
    private const float CloseUp = 2.5f;

    /// <summary>In degrees a second.</summary>
    private const float FastestDodge = 150;

    /// <summary>In seconds, longer than what thins out of the way takes to be seen through.</summary>
    private const float LongestBehindWhatThins = 0.1f;

    /// <summary>
    /// In degrees a second, as a mouse walks off from where it stood in a pinch: it wants to see where it goes, and the way
    /// behind it opens as it goes.
    /// </summary>
    private const float FastestBackBehind = 300;

    /// <summary>
    /// In degrees below the horizon, for the line from the mouse to the camera. From higher up it would show the mouse's back
    /// and little of the way ahead.
    /// </summary>
    private const float Steepest = 62;

    /// <summary>In degrees below the ground's plane, as far as its own swing up may tip the camera.</summary>
    private const float OverTheTop = 85;

    /// <summary>In degrees from the way that the mouse faces.</summary>
    private const float NearestToTheNose = 82;

    /// <summary>
    /// As near as it comes to the nose when the mouse has its back to a post or a corner and stands still or turns there:
    /// better a look at it from the side than none from behind.
    /// </summary>
    private const float NearestToTheNoseInAPinch = 40;

    /// <summary>In degrees from the way that the mouse faces, as near as the camera likes to wait for a mouse turning on the spot.</summary>
    private const float Frontal = 60;

    /// <summary>
    /// Degrees of swing by which a mouse turning on the spot may push the camera on into the way of its nose before the camera
    /// moves off to wait elsewhere.
    /// </summary>
    private const float Intrusion = 45;

    /// <summary>Degrees round from behind by which a swing must be nearer for the camera to move to it as the mouse walks on.</summary>
    private const float Dither = 20;

    /// <summary>Degrees round from behind that a swing on the other side of the mouse from the camera counts for in addition.</summary>
    private const float OtherSide = 30;

    /// <summary>Degrees of orbit from a drag beyond which the camera may look the mouse in the face.</summary>
    private const float FreeOrbit = 45;

    /// <summary>Of the top of the mouse's back over the middle of its ball.</summary>
    private const float BackHeight = 0.45f;

    /// <summary>In degrees above the ground that the mouse stands on.</summary>
    private const float LowestOverGround = 12;

    /// <summary>Round the middle of the mouse's ball, as far as its nose, rump and back reach.</summary>
    private const float SubjectRadius = 0.8f;

    /// <summary>As many ways out from the mouse as the camera may weigh in a frame.</summary>
    private const int Ways = 256;

    /// <summary>Easing goes in steps far shorter than a frame, so that it trails alike at any frame rate.</summary>
    private const float EasingStepsPerSecond = 240;

    /// <summary>
    /// Degrees by which it may swing up and round, in the order of preference: up when its back is to a wall, down under a
    /// low roof or in a narrow gap, aside in a corner or when it cannot look down from high enough to clear a wall, and far
    /// round when the mouse has turned its back to a post beside a wall.
    /// </summary>
    private static readonly Vector2[] dodges =
    [
        new(0, 0), new(-12, 0), new(15, 0), new(-21, 0), new(30, 0), new(-40, 0), new(45, 0), new(-60, 0), new(62, 0), new(-75, 0),
        new(76, 0), new(0, 40), new(0, -40), new(-21, 40), new(-21, -40), new(0, 90), new(0, -90), new(0, 125), new(0, -125),
        new(30, 125), new(30, -125),
    ];

    /// <summary>The swings but the first, those least far round from behind first.</summary>
    private static readonly Vector2[] nearestBehindFirst = [.. dodges.Skip(1).OrderBy(swing => MathF.Abs(swing.Y))];

    /// <summary>Swings right round the mouse, a few degrees apart, for it to stand at while the mouse turns on the spot.</summary>
    private static readonly Vector2[] roundTheTurn =
        [.. from up in (float[])[0, 30] from round in Enumerable.Range(-11, 23) select new Vector2(up, round * 15)];

    // Declared, so that the swings are listed as the camera is made, and not the first time that it is cramped.
    static PlayerCamera()
    {
    }

    public required PlayerCameraPos playerCameraPos;
    public required Renderer mouse;
    public LayerMask layerMask = Layers.Terrain;
    public float lerpMove = 0.3f;
    public float lerpRot = 0.3f;

    /// <summary>How quickly it dodges, and backs off again when the way is clear.</summary>
    public float lerpDodge = 0.08f;

    /// <summary>How quickly it comes closer when something is about to get in the way.</summary>
    public float lerpDuck = 0.14f;

    private CharacterController controller = null!;
    private Camera lens = null!;
    private readonly Outlook outlook = new();
    private readonly Surroundings surroundings = new();
    private Func<SceneObject, bool> isPassedOver = null!;
    // Many of the swings weighed in a frame come to the same place, as those that a limit to the nose does not bend, and some
    // are weighed more than once; each way out from the mouse is looked along only once a frame.
    private readonly Dictionary<Vector3, float> solidAlong = new(Ways);
    private readonly Dictionary<(Vector3 Way, bool IsNearSeen), float> clearAlong = new(Ways);
    // Each swing is asked where it would take the camera several times a frame: by its room, its view and its pose. Swings are
    // told apart by their bits, since one turned by minus nothing need not end where one turned by nothing does.
    private readonly Dictionary<(int Up, int Round, int Nose), (Vector3 Position, Quaternion Rotation)> poses = new(Ways);
    private Aim wanted;
    private Aim eased;
    private Vector2 chosenDodge;
    private Vector2 dodge;
    private float chosenNose = NearestToTheNose;
    private float nose = NearestToTheNose;
    private float reach;
    private Vector3 easedForward;
    private bool isCut = true;

    /// <summary>Degrees that the mouse has turned on the spot this frame, in a pinch, about its up.</summary>
    private float turning;

    private bool wasWalkingOn;

    /// <summary>Seconds for which what thins out of the way has stood between the camera and the mouse.</summary>
    private float behindWhatThins;

    protected override void Start()
    {
        controller = Owner.GetAbove<CharacterController>()!;
        lens = Owner.Require<Camera>();
        // It looks past what the mouse can carry off, rather than swinging round an acorn that it has just put down at its feet.
        isPassedOver = thing => thing.Layer == Layers.Item || thing.IsWithin(controller.Owner);
        controller.Owner.Require<PlayerTeleporter>().TeleportEvent += () => isCut = true;
        Owner.SetParent(controller.Owner.Parent);
    }

    protected override void LateUpdate()
    {
        playerCameraPos.Place();
        solidAlong.Clear();
        clearAlong.Clear();
        SceneObject anchor = playerCameraPos.Owner;
        Follow(new(anchor.Position + anchor.Forward * playerCameraPos.Distance, anchor.Rotation));
        poses.Clear();
        var about = new Bounds(controller.Centre, controller.Centre).Grown(playerCameraPos.Distance + 3);
        outlook.Gather(about, isPassedOver);
        // The gates that lead the mouse into a passage are not seen, and the camera may stand beyond one.
        surroundings.Gather(about, layerMask, isThroughGates: true);

        float share = isCut ? 1 : Maths.FrameShare(lerpDodge);
        HoldStillWhileTurningInAPinch();
        Vector2 wasChosen = chosenDodge;
        (chosenDodge, chosenNose, bool isCutTo) = ChooseDodge();
        if (isCutTo)
            (share, dodge) = (1, chosenDodge);
        nose = Maths.Lerp(nose, chosenNose, share);
        Vector2 swing = (chosenDodge - dodge) * share;
        float fastest = Input.VertAxis > 0 && chosenDodge.Y * chosenDodge.Y < dodge.Y * dodge.Y ? FastestBackBehind : FastestDodge;
        dodge += isCut ? swing : swing * MathF.Min(1, fastest * Time.Delta / MathF.Max(swing.Length(), 1e-6f));
        float clear = ClearShare(dodge, nose);
        // What thins out of the way, as a toadstool's cap, is seen through once the camera is behind it: it is no cause to cut
        // round the mouse, and it is glided in front of rather than jumped to, unless it hides the mouse for longer than it
        // takes to thin.
        bool isBehindWhatThins = !isCut && behindWhatThins < LongestBehindWhatThins && clear < SolidShare(dodge, nose)
            && ThinsInTheWay(dodge, nose);
        // A blade of grass that comes into the line of sight for a frame is no cause to cut round the mouse either: only a
        // choice that holds is cut to.
        if (!isCut && chosenDodge == wasChosen && IsCloseUp(dodge, nose, isBehindWhatThins ? SolidShare(dodge, nose) : clear)
            && ClearShare(chosenDodge, chosenNose) is var ahead && !IsCloseUp(chosenDodge, chosenNose, ahead))
            (dodge, nose, share, clear, isBehindWhatThins) = (chosenDodge, chosenNose, 1, ahead, false);
        float room = RoomEitherSide();
        reach = Maths.Lerp(reach, room, room < reach && share < 1 ? Maths.FrameShare(lerpDuck) : share);
        isBehindWhatThins &= clear < reach;
        behindWhatThins = isBehindWhatThins ? behindWhatThins + Time.Delta : 0;
        reach = isBehindWhatThins
            ? MathF.Min(Maths.Lerp(reach, clear, Maths.FrameShare(lerpDuck)), SolidShare(dodge, nose))
            : MathF.Min(reach, clear);
        Owner.Position = Vector3.Lerp(controller.Centre, PositionAt(dodge), reach);
        Owner.Rotation = NoFurtherOverThanAWall(RotationAt(dodge));
        mouse.Enabled = Owner.Position.DistanceTo(controller.Centre) > InTheFur;
        lens.Subject = (controller.Centre, SubjectRadius);
        isCut = false;
    }

    // In small steps along the anchor's way: eased once a frame, it would lag by more after a short frame than after a long one.
    private void Follow(Aim next)
    {
        if (isCut)
            wanted = eased = next;
        int steps = (int)MathF.Ceiling(Time.Delta * EasingStepsPerSecond);
        for (int i = 1; i <= steps; i++)
        {
            float along = (float)i / steps;
            eased = eased.Towards(wanted.Towards(next, along, along), Share(lerpMove), Share(lerpRot));
        }
        wanted = next;

        float Share(float shareAt60) => 1 - MathF.Pow(1 - shareAt60, Time.Delta * 60 / steps);
    }

    /// <summary>
    /// A mouse that turns on the spot in a corner would sweep a swing that keeps clear of it round into the walls, and the camera
    /// would have to find another at every quarter turn. Instead the swing turns back as the mouse turns, and the camera stays
    /// where it has room until the mouse's nose comes round to it.
    /// </summary>
    private void HoldStillWhileTurningInAPinch()
    {
        Vector3 up = controller.Owner.Up, was = easedForward, now = eased.Rotation.Turn(Vectors.Forward).OnPlane(up);
        easedForward = now;
        turning = 0;
        if (isCut || chosenDodge == default || Input.HorAxis == 0 || Input.VertAxis > 0)
            return;
        turning = SignedAngle(was, now, up);
        chosenDodge.Y = MathF.IEEERemainder(chosenDodge.Y - turning, 360);
        dodge.Y = MathF.IEEERemainder(dodge.Y - turning, 360);
    }

    /// <summary>About the given up, in degrees.</summary>
    private static float SignedAngle(Vector3 from, Vector3 to, Vector3 up) =>
        MathF.Atan2(Vector3.Dot(Vector3.Cross(from, to), up), Vector3.Dot(from, to)) * Maths.ToDegrees;

    /// <summary>A swing, and how near the nose it may take the camera: only in a pinch nearer than it should.</summary>
    private (Vector2 Swing, float Nose, bool IsCutTo) ChooseDodge()
    {
        bool isWalkingOn = Input.VertAxis > 0, isSettingOff = isWalkingOn && !wasWalkingOn;
        wasWalkingOn = isWalkingOn;
        // A mouse that turns on the spot in a pinch keeps the camera where it stands for as long as that serves: to swing back
        // behind it as soon as there is room would only be to be driven out again at the next turn. But pushed far on into the
        // way of the nose, the camera would swing up over the face and down on its far side.
        bool isOvertaken = MathF.Abs(chosenDodge.Y) > 180 - chosenNose + Intrusion;
        if (turning != 0 && !isOvertaken && ClearShare(chosenDodge, chosenNose) >= Cramped)
            return (chosenDodge, chosenNose, false);
        if (turning != 0 && FarthestRoundTheTurn() is { } next)
            return (next.Swing, next.Nose, false);
        // A mouse that walks on leaves the pinch behind it, and wants to see where it goes: the camera chooses afresh, and comes
        // at once from where it waited in front of the mouse, rather than swing round before its face.
        bool isCutTo = isSettingOff && (Owner.Position - controller.Centre).AngleTo(controller.Owner.Forward) < NearestToTheNose;
        if (ClearShare(default, NearestToTheNose, isNearSeen: true) >= Cramped)
            return (default, NearestToTheNose, isCutTo);
        if (isWalkingOn && RoomNearestBehind(isSettingOff) is { } nearest)
            return (nearest, NearestToTheNose, isCutTo);
        // Otherwise it keeps to its choice for as long as that serves, or it would dither between two.
        (Vector2 best, float bestNose) = isSettingOff ? (default, NearestToTheNose)
            : (chosenDodge, isWalkingOn ? NearestToTheNose : chosenNose);
        float mostRoom = ClearShare(best, bestNose, isNearSeen: true);
        foreach (float limit in (ReadOnlySpan<float>)[NearestToTheNose, NearestToTheNoseInAPinch])
            for (int i = 0; i < dodges.Length && mostRoom < Cramped && (limit == NearestToTheNose || !isWalkingOn); i++)
                if (ClearShare(dodges[i], limit, isNearSeen: true) is var room && room > mostRoom + 0.1f)
                    (best, bestNose, mostRoom) = (dodges[i], limit, room);
        return (best, bestNose, isCutTo);
    }

    /// <summary>
    /// Of the swings with room, the one least far round from behind a mouse that walks on, on the side where the camera stands
    /// unless the other is a good deal nearer: it comes round as soon as there is room, rather than wait at the side until
    /// there is room right behind. Walking on, it keeps to a swing that serves unless another is nearer by
    /// <see cref="Dither"/>, or it would go back and forth between two.
    /// </summary>
    private Vector2? RoomNearestBehind(bool isSettingOff)
    {
        float side = MathF.Sign(dodge.Y);
        (Vector2? best, float nearest) = (null, float.MaxValue);
        foreach (Vector2 kept in (ReadOnlySpan<Vector2>)[isSettingOff ? dodge : chosenDodge])
            if (HasRoomToWalkOn(kept))
                (best, nearest) = (kept, RoundFromBehind(kept) - (isSettingOff ? 0 : Dither));
        foreach (Vector2 swing in nearestBehindFirst)
        {
            if (MathF.Abs(swing.Y) >= nearest)
                break;
            if (RoundFromBehind(swing) < nearest && HasRoomToWalkOn(swing))
                (best, nearest) = (swing, RoundFromBehind(swing));
        }
        return best;

        float RoundFromBehind(Vector2 swing) => MathF.Abs(swing.Y) + (swing.Y * side < 0 ? OtherSide : 0);
        bool HasRoomToWalkOn(Vector2 swing) => ClearShare(swing, NearestToTheNose, isNearSeen: true) >= Cramped;
    }

    /// <summary>
    /// Of the swings with room, the one that a mouse turning on the spot will take longest to bring its nose round to, so that
    /// the camera need not move again for as long as can be. Yet seen nearly face on, the mouse would walk off away from the
    /// camera: each degree nearer the nose than <see cref="Frontal"/> counts as two fewer to turn.
    /// </summary>
    private (Vector2 Swing, float Nose)? FarthestRoundTheTurn()
    {
        Vector3 up = controller.Owner.Up, ahead = controller.Owner.Forward.OnPlane(up);
        (Vector2 Swing, float Nose)? best = null;
        float mostWorth = 0;
        foreach (float limit in (ReadOnlySpan<float>)[NearestToTheNose, NearestToTheNoseInAPinch])
            foreach (Vector2 swing in roundTheTurn)
            {
                // Seen from above, from the nose, in the way that the mouse turns; and the nose comes no nearer than it should.
                Vector3 from = (PoseAt(swing, limit).Position - controller.Centre).OnPlane(up);
                float bearing = SignedAngle(ahead, from, up) * MathF.Sign(turning);
                if (MathF.Abs(bearing) < limit)
                    continue;
                float worth = (bearing - limit + 360) % 360 - 2 * MathF.Max(0, Frontal - MathF.Abs(bearing));
                if (worth > mostWorth && HasRoom(swing, limit))
                    (best, mostWorth) = ((swing, limit), worth);
            }
        return best;
    }

    /// <summary>Whether the way out to a swing is clear enough, both past what stands by the mouse and as far as it goes.</summary>
    private bool HasRoom(Vector2 swing, float nearestToTheNose) =>
        ClearShare(swing, nearestToTheNose, isNearSeen: true) >= Cramped && ClearShare(swing, nearestToTheNose) >= Cramped;

    /// <summary>Whether the camera would come too close to the mouse, with only this share of the way out to a swing clear.</summary>
    private bool IsCloseUp(Vector2 swing, float nearestToTheNose, float clearShare) =>
        clearShare * PoseAt(swing, nearestToTheNose).Position.DistanceTo(controller.Centre) < CloseUp;

    /// <summary>
    /// What stands just beside the line of sight will cut it at the next turn, and is better met with a glide than a jump.
    /// </summary>
    private float RoomEitherSide()
    {
        var aside = new Vector2(0, 16);
        return MathF.Max(Cramped, MathF.Min(ClearShare(dodge + aside, nose), ClearShare(dodge - aside, nose)));
    }

    /// <summary>
    /// The share of the way out to a swing that is clear of what stops the camera, and of what is drawn without stopping it,
    /// such as a porch roof or a fern.
    /// </summary>
    private float ClearShare(Vector2 swing, float nearestToTheNose, bool isNearSeen = false)
    {
        Vector3 way = PoseAt(swing, nearestToTheNose).Position - controller.Centre;
        if (clearAlong.TryGetValue((way, isNearSeen), out float known))
            return known;
        float length = way.Length();
        if (!solidAlong.TryGetValue(way, out float solid))
        {
            solidAlong[way] = solid =
                surroundings.SphereCast(controller.Centre, Clearance, way, length, out Hit hit) ? hit.Distance / length : 1;
        }
        (Vector3 start, Vector3 end, Vector3 back, float skipped) = SightLines(way, solid, isNearSeen);
        float drawn = skipped + (solid - skipped) * outlook.ClearShare(start, start + back, end);
        return clearAlong[(way, isNearSeen)] = drawn < solid ? MathF.Max(0, drawn - Clearance / length) : solid;
    }

    /// <summary>
    /// From the middle of the mouse and from the top of its back, either of which a low cap or a ledge may hide alone, as far as
    /// the share of the way out that is solidly clear. A leaf or a stalk right by the mouse cannot be got in front of without
    /// coming into its fur, but may be swung round: unless what is near is to be seen, the lines begin beyond it.
    /// </summary>
    private (Vector3 Start, Vector3 End, Vector3 Back, float Skipped) SightLines(Vector3 way, float solid, bool isNearSeen)
    {
        float skipped = isNearSeen ? 0 : MathF.Min(InTheFur / way.Length(), solid);
        return (controller.Centre + way * skipped, controller.Centre + way * solid, controller.Owner.Up * BackHeight, skipped);
    }

    /// <summary>The share of the way out to a swing that is clear of what stops the camera.</summary>
    private float SolidShare(Vector2 swing, float nearestToTheNose)
    {
        ClearShare(swing, nearestToTheNose);
        return solidAlong[PoseAt(swing, nearestToTheNose).Position - controller.Centre];
    }

    /// <summary>Whether what is drawn first across each line out to a swing, nearer than anything solid, thins out of the way.</summary>
    private bool ThinsInTheWay(Vector2 swing, float nearestToTheNose)
    {
        Vector3 way = PoseAt(swing, nearestToTheNose).Position - controller.Centre;
        (Vector3 start, Vector3 end, Vector3 back, _) = SightLines(way, SolidShare(swing, nearestToTheNose), isNearSeen: false);
        return Thins(outlook.Blocker(start, end)) && Thins(outlook.Blocker(start + back, end));

        static bool Thins(Renderer? first) => first is null or MeshRenderer { ThinsInTheWay: true } or Scatter { ThinsInTheWay: true };
    }

    private Quaternion RotationAt(Vector2 swing) => PoseAt(swing, nose).Rotation;

    private Vector3 PositionAt(Vector2 swing) => PoseAt(swing, nose).Position;

    private (Vector3 Position, Quaternion Rotation) PoseAt(Vector2 swing, float nearestToTheNose)
    {
        var key = (BitConverter.SingleToInt32Bits(swing.X), BitConverter.SingleToInt32Bits(swing.Y),
            BitConverter.SingleToInt32Bits(nearestToTheNose));
        if (!poses.TryGetValue(key, out (Vector3 Position, Quaternion Rotation) pose))
            poses[key] = pose = PoseFor(swing, nearestToTheNose);
        return pose;
    }

    /// <summary>
    /// Where the swing would take it, brought out from behind the ground under the mouse, which it may still be lagging
    /// round the edge of, and down to look at the mouse no more steeply than it should.
    /// </summary>
    private (Vector3 Position, Quaternion Rotation) PoseFor(Vector2 swing, float nearestToTheNose)
    {
        Vector3 ground = controller.Owner.Up;
        // Swung up over the top of the mouse, which side it came down on would hang on a hair, and it would flick from one to
        // the other from frame to frame.
        float pitch = 90 - eased.Rotation.Turn(Vectors.Forward).AngleTo(-ground);
        swing.X = Math.Clamp(swing.X, -OverTheTop - pitch, OverTheTop - pitch);
        Quaternion rotation = eased.Rotation * Rotations.Euler(swing.X, swing.Y, 0);
        Vector3 position = eased.Pivot - rotation.Turn(Vectors.Forward) * playerCameraPos.Distance;
        Vector3 fromMouse = position - controller.Centre;
        float length = fromMouse.Length();
        Vector3 way = fromMouse / length;
        // Straight overhead, or straight under, behind is towards the bottom of the picture.
        Vector3 behind = -rotation.Turn(Vectors.Up);
        way = Within(way, ground, MathF.Sin(LowestOverGround * Maths.ToRadians), 1, behind.OnPlane(ground));
        // Unless a drag has turned it round, it keeps off the side that the mouse faces, even as the mouse turns up a wall.
        bool isKeptOffTheNose = MathF.Abs(playerCameraPos.Orbit) < FreeOrbit;
        float nearestToTheNoseCos = MathF.Cos(nearestToTheNose * Maths.ToRadians);
        if (isKeptOffTheNose)
            way = Within(way, controller.Owner.Forward, -1, nearestToTheNoseCos, ground);
        way = Within(way, Vectors.Up, -1, MathF.Sin(Steepest * Maths.ToRadians), behind.WithY(0));
        // Brought down from over a mouse that has just run head first down a wall and out on to the floor, it would come down
        // in front of it: it goes round it instead, at the same height.
        if (isKeptOffTheNose)
            way = RoundFromTheNose(way, controller.Owner.Forward, nearestToTheNoseCos);
        if (way.AngleTo(fromMouse) < 0.1f)
            return (position, rotation);
        position = controller.Centre + way * length;
        Vector3 sight = (eased.Pivot - position).Normalized();
        return (position, Quaternion.Normalize(Rotations.FromTo(rotation.Turn(Vectors.Forward), sight) * rotation));
    }

    /// <summary>
    /// Rolled about its line of sight, if need be, so that the room never turns further over on the screen than a wall's turn.
    /// Swung below a mouse that runs slantwise round a leg and looking up at it, it would otherwise tip on over.
    /// </summary>
    private static Quaternion NoFurtherOverThanAWall(Quaternion rotation)
    {
        Vector3 sight = rotation.Turn(Vectors.Forward), top = rotation.Turn(Vectors.Up);
        Vector3 level = Vector3.Cross(sight, Vectors.Up);
        if (Vector3.Dot(top, Vectors.Up) >= 0 || level.LengthSquared() < 1e-6f)
            return rotation;
        level = level.Normalized() * (Vector3.Dot(level, top) < 0 ? -1 : 1);
        return Quaternion.Normalize(Rotations.FromTo(top, level) * rotation);
    }

    /// <summary>Turns a direction about the world's up, if need be, until its cosine with the nose is at most the given one.</summary>
    private static Vector3 RoundFromTheNose(Vector3 way, Vector3 nose, float most)
    {
        Vector3 level = way.WithY(0), noseLevel = nose.WithY(0);
        float reach = level.Length() * noseLevel.Length();
        if (Vector3.Dot(way, nose) <= most || reach < 1e-3f)
            return way;
        // The cosine, about the up, between the level parts of the two that brings the whole within bounds.
        float wanted = Math.Clamp((most - way.Y * nose.Y) / reach, -1, 1);
        Vector3 ahead = noseLevel.Normalized(), aside = Vector3.Cross(Vectors.Up, ahead);
        float side = Vector3.Dot(level, aside) < 0 ? -1 : 1;
        Vector3 turned = ahead * wanted + aside * side * MathF.Sqrt(1 - wanted * wanted);
        return turned * level.Length() + Vectors.Up * way.Y;
    }

    /// <summary>Turns a direction towards or away from an axis, if need be, to bring its cosine with it within bounds.</summary>
    private static Vector3 Within(Vector3 way, Vector3 axis, float least, float most, Vector3 fallback)
    {
        float along = Vector3.Dot(way, axis);
        if (along >= least && along <= most)
            return way;
        Vector3 across = way - axis * along;
        across = across.LengthSquared() > 1e-4f ? across.Normalized() : fallback.Normalized();
        along = Math.Clamp(along, least, most);
        return axis * along + across * MathF.Sqrt(1 - along * along);
    }

    /// <summary>A pose told by the point looked at, so that an easing between two goes round the mouse and not through it.</summary>
    private readonly record struct Aim(Vector3 Pivot, Quaternion Rotation)
    {
        public Aim Towards(Aim other, float moveShare, float turnShare) =>
            new(Vector3.Lerp(Pivot, other.Pivot, moveShare), Quaternion.Normalize(Quaternion.Slerp(Rotation, other.Rotation, turnShare)));
    }
}
