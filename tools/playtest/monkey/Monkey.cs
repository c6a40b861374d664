namespace Crumbhollow.Playtest;

/// <summary>Does at random whatever a player's hands could do. Chance alone would never find a door, so the bot leads it about.</summary>
internal sealed class Monkey(Playground game, Random random)
{
    /// <summary>A control clicked less often than this is still worth stopping for.</summary>
    private const int Familiar = 3;

    private static readonly Key[] keys = Enum.GetValues<Key>();

    private readonly Dictionary<string, int> clicks = [];
    private Bot? guide;

    /// <summary>The names of the controls that it has clicked.</summary>
    public IEnumerable<string> Used => clicks.Keys.Order(StringComparer.Ordinal);

    /// <summary>What closing the game has cost it. Null while all is well.</summary>
    public string? Loss { get; private set; }

    private static bool IsInPlay => Time.Scale > 0 && Managers.player.playerGO is not null;

    public void Act()
    {
        // In a window it mostly clicks, or it would never find its way out; in play it mostly runs, or it would never get far.
        Action act = random.Next(100) switch
        {
            < 12 when IsInPlay => FollowTheGuide,
            < 40 when IsInPlay => Wander,
            < 65 when IsInPlay => () => game.Hold(keys[random.Next(keys.Length)], random.Range(0, 0.5f)),
            < 85 => ClickAControl,
            < 90 => () => Drag(AnyPixel()),
            < 93 => () => game.Click(AnyPixel()),
            < 96 => () => game.Press(keys[random.Next(keys.Length)]),
            _ => () => game.Seconds(random.Range(0, 1.5f)),
        };
        act();
        if (App.IsQuitRequested || random.Next(500) == 0)
            Restart();
    }

    private void Restart()
    {
        Loss ??= Belongings.ChangedBy(() => game.Restart());
        guide = null;
    }

    private void FollowTheGuide()
    {
        guide ??= new(game, new(game, random));
        for (double end = Time.RealNow + random.Range(1f, 40); Time.RealNow < end && IsInPlay;)
        {
            guide.Step();
            if (Pointers.Reachable().Find(control => ClicksOn(control) < Familiar) is { } novelty && random.Next(4) > 0)
            {
                Use(novelty);
                return;
            }
        }
    }

    private void Wander()
    {
        game.FrameRate = random.Next(15, 61);
        Devices.ReportKey(Key.W, true);
        game.Hold(random.Next(2) == 0 ? Key.A : Key.D, random.Range(0, 0.35f));
        for (int stride = random.Next(1, 5); stride > 0; stride--)
        {
            if (random.Next(4) == 0)
                game.Press(Key.Space);
            game.Seconds(random.Range(0.2f, 1));
        }
        Devices.ReportKey(Key.W, false);
    }

    private void ClickAControl()
    {
        if (Pointers.Reachable() is not [_, ..] controls)
            game.Seconds(0.2f);
        else
            Use(random.Next(3) == 0 ? controls.MinBy(ClicksOn)! : controls[random.Next(controls.Count)]);
    }

    private int ClicksOn(PointerTarget control) => clicks.GetValueOrDefault(control.Owner.Name);

    private void Use(PointerTarget control)
    {
        clicks[control.Owner.Name] = ClicksOn(control) + 1;
        if (control is Button)
            game.Click(control);
        else
            Drag(control.ScreenRect.Centre);
    }

    private void Drag(Vector2 from)
    {
        Vector2 to = AnyPixel();
        int frames = random.Next(2, 30);
        Devices.ReportFinger(Devices.MouseFinger, TouchPhase.Began, from);
        for (int i = 1; i <= frames; i++)
        {
            game.Frames();
            TouchPhase phase = i < frames ? TouchPhase.Moved : TouchPhase.Ended;
            Devices.ReportFinger(Devices.MouseFinger, phase, Vector2.Lerp(from, to, (float)i / frames));
        }
        game.Frames(2);
    }

    private Vector2 AnyPixel() => new Vector2(random.NextSingle(), random.NextSingle()) * App.ScreenSize;
}
