namespace Crumbhollow.Content;

/// <summary>The title and one button. It has no words, since the save, and with it the language, is not read before the menu.</summary>
internal static class StartScreen
{
    public static Sprite[] Drawings => [Theme.Vignette, Icons.Title, Theme.Disc, Icons.Play];

    public static void Add(Scene scene)
    {
        SceneObject screen = scene.Add("Start screen").Add(new ScreenCanvas()).Owner;
        screen.Put("Shade", new Image(Theme.Vignette) { Colour = Theme.Ink.WithAlpha(0.45f), Stretches = true }, At.Fill());
        screen.Icon(Icons.Title, At.Top(0, 40, 940, 226)).Owner
            .Loop(6, (title, share) => title.Angle = 1.6f * Flourishes.Wave(share) - 0.8f);

        SceneObject place = screen.Group("Place", At.Bottom(0, 40, 132));
        place.Pulse(swell: 0.07f, seconds: 1.6f);
        Button start = place.RoundButton("Start", Icons.Play, At.Fill(), Theme.Leaf);
        start.Face().Offset = new(3, 0);
        start.OnClick(start.Owner.Add(new AddIconBtn()).StartGame);
    }
}
