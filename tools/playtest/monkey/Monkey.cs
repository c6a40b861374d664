namespace Crumbhollow.Playtest;

/// <summary>Does at random whatever a player's hands could do.</summary>
internal sealed class Monkey(Playground game, Random random)
{
    private static readonly Key[] keys = Enum.GetValues<Key>();

    /// <summary>The names of the controls that it has clicked.</summary>
    public SortedSet<string> Used { get; } = new(StringComparer.Ordinal);

    public void Act()
    {
        // In a window it mostly clicks, or it would never find its way out; in play it mostly runs, or it would never get far.
        bool isInPlay = Time.Scale > 0 && Managers.player.playerGO is not null;
        Action act = random.Next(100) switch
        {
            < 55 when isInPlay => Wander,
            < 75 when isInPlay => () => game.Hold(keys[random.Next(keys.Length)], random.Range(0, 0.5f)),
            < 85 => ClickAControl,
            < 90 => () => Drag(AnyPixel()),
            < 93 => () => game.Click(AnyPixel()),
            < 96 => () => game.Press(keys[random.Next(keys.Length)]),
            _ => () => game.Seconds(random.Range(0, 1.5f)),
        };
        act();
        if (App.IsQuitRequested)
            game.Restart();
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
        {
            game.Seconds(0.2f);
            return;
        }
        PointerTarget control = controls[random.Next(controls.Count)];
        Used.Add(control.Owner.Name);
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
